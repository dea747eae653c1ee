namespace Zubalo.Game.Settings;

/// <summary>How the title screen's windows come and go.</summary>
public static class WindowSlides
{
    public static readonly Vector3 Left = StockMotion.Rest with { X = -Screen.SizeInUnits.X };
    public static readonly Vector3 Right = StockMotion.Rest with { X = Screen.SizeInUnits.X };

    extension(Node window)
    {
        /// <summary>Shows the window and brings it to the middle.</summary>
        public void SlideFrom(Vector3 side, Action? then = null)
        {
            window.Active = true;
            window.Move(side, StockMotion.Rest, StockMotion.Quick, then);
        }

        /// <summary>Takes the window away and hides it.</summary>
        public void SlideTo(Vector3 side, Action? then = null) =>
            window.Move(StockMotion.Rest, side, StockMotion.Quick, new Action(() => window.Active = false) + then);
    }
}
