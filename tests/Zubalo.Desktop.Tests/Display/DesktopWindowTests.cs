/*
 * Checks that DesktopWindow throws a LaunchException when the process has no display. The test
 * clears the display variables, tries to open a window and puts the old values back even if an
 * assertion fails.
 */
using Zubalo.Desktop.Display;
using Zubalo.Desktop.Launch;

namespace Zubalo.Desktop.Tests.Display;

public sealed class DesktopWindowTests
{
    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY"];

    [Fact]
    public void WithoutADisplayTheWindowRefusesToOpenRatherThanDrawForNobody()
    {
        // Only on Linux does the environment tell that there is no display.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The environment belongs to the whole process, so it has to be restored. The values are
        // kept in the order of DisplayVariables for Zip to pair them again; a variable that was
        // unset is null, which removes it.
        var before = DisplayVariables.Select(Environment.GetEnvironmentVariable).ToList();
        try
        {
            Array.ForEach(DisplayVariables, variable => Environment.SetEnvironmentVariable(variable, null));

            var refusal = Assert.Throws<LaunchException>(() => new DesktopWindow());

            Assert.Equal("Cannot open a window: there is no display.", refusal.Message);
        }
        finally
        {
            foreach (var (variable, value) in DisplayVariables.Zip(before))
            {
                Environment.SetEnvironmentVariable(variable, value);
            }
        }
    }
}
