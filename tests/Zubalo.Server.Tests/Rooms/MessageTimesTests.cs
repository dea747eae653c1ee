using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>The counts by time that the log gives, which a reader adds up over servers and intervals.</summary>
public sealed class MessageTimesTests
{
    [Theory]
    // Each time counts under the first bound of the row (0.01 ms, a tenth more each) that it does not pass.
    [InlineData(new[] { 0.0, 0.005, 0.01 }, " 0.01x3")]
    [InlineData(new[] { 0.011, 0.0111 }, " 0.011x1 0.012x1")]
    [InlineData(new[] { 1.0, 1.05, 1.1 }, " 1.067x2 1.174x1")]
    [InlineData(new[] { 0.2, 48.0, 50.0, 2_500.0 }, " 0.211x1 48.3x1 53.13x1 2645.098x1")]
    public void EachTimeCountsOnceUnderTheFirstBoundThatHoldsIt(double[] sorted, string spread) =>
        Assert.Equal(spread, MessageTimes.Spread([.. sorted]));
}
