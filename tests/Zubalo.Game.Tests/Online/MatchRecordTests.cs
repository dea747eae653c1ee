/*
 * Pins the byte layout of the match records that players exchange as room properties, and checks
 * that each reads back as it was written. The lengths matter as much as the contents, since a
 * reader takes a payload only of its own record's size.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class MatchRecordTests
{
    [Fact]
    public void AVersusResultIsTwentyBigEndianBytesAndComesBackWhole()
    {
        // Five ints of four bytes each, high byte first: 150 is 00000096 and 90 is 0000005A.
        var result = new ZB2VersusMatch.FINALRESULT(1, 150, 2, 90, 1);

        var bytes = ZB2VersusMatch.FINALRESULT.Serialize(result);

        Assert.Equal(Convert.FromHexString("00000001" + "00000096" + "00000002" + "0000005A" + "00000001"), bytes);
        Assert.Equal(result, ZB2VersusMatch.FINALRESULT.Deserialize(bytes));
    }

    /// <summary>
    /// Five fish slots of four bytes, then five counts of two: 20 + 10 = 30. An unused slot is
    /// written as -1, which is FFFFFFFF, with a count of 0.
    /// </summary>
    [Fact]
    public void CoopObjectivesAreThirtyBytesWithEmptySlotsMarked()
    {
        var objectives = new ZB2CoopMatch.MATCHOBJECTIVES();
        (objectives.objectives[0], objectives.objectives[1], objectives.objectives[2]) = (
            (FISHES)12,
            (FISHES)40,
            (FISHES)7
        );
        (objectives.objectiveReq[0], objectives.objectiveReq[1], objectives.objectiveReq[2]) = (4, 6, 2);

        var bytes = ZB2CoopMatch.MATCHOBJECTIVES.Serialize(objectives);

        Assert.Equal(
            Convert.FromHexString(
                "0000000C" + "00000028" + "00000007" + "FFFFFFFF" + "FFFFFFFF" + "0004000600020000" + "0000"
            ),
            bytes
        );
        var back = ZB2CoopMatch.MATCHOBJECTIVES.Deserialize(bytes)!;
        Assert.Equal(objectives.objectives, back.objectives);
        Assert.Equal(objectives.objectiveReq, back.objectiveReq);
    }

    [Fact]
    public void AKotoResultIsTwentyEightBytesAndComesBackWhole()
    {
        // Includes -1 and the greatest int, so that the sign and the full range survive. The -1 is
        // the second int, hence bytes 4 to 7.
        var result = new ZB2KOTOMatch.KOTORESULT(3, -1, 2, 4, int.MaxValue, 0, 1);

        var bytes = ZB2KOTOMatch.KOTORESULT.Serialize(result);

        Assert.Equal(28, bytes.Length);
        Assert.Equal(Convert.FromHexString("FFFFFFFF"), bytes[4..8]);
        Assert.Equal(result, ZB2KOTOMatch.KOTORESULT.Deserialize(bytes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    [InlineData(21)]
    [InlineData(28)]
    [InlineData(30)]
    public void APayloadOfAnyOtherLengthIsRefused(int length)
    {
        // 19 and 21 sit on either side of the versus length, while 28 and 30 are right for one
        // other record each.
        var bytes = new byte[length];

        Assert.Null(ZB2VersusMatch.FINALRESULT.Deserialize(bytes));
        Assert.Equal(length == 30, ZB2CoopMatch.MATCHOBJECTIVES.Deserialize(bytes) is not null);
        Assert.Equal(length == 28, ZB2KOTOMatch.KOTORESULT.Deserialize(bytes) is not null);
    }
}
