namespace Zubalo.Game.UIKit;

/// <summary>The figures that many screens show. None allocates while it stays the same.</summary>
public static class LabelFigures
{
    extension(Label label)
    {
        /// <summary>From now on shows an amount, in the given words.</summary>
        public void Follow(Func<long> amount, Func<long, string> wording) =>
            label.Node.Add(new LiveFigure(label, amount, wording));

        /// <summary>From now on shows the player's gold.</summary>
        public void FollowGold(Func<long, string> wording) => label.Follow(() => GameData.Instance.money, wording);

        /// <summary>Shows 1,234 and a coin.</summary>
        public void SetGold(long gold) => label.SetNumber(gold, "N0", suffix: " ~");

        /// <summary>Shows 25:04:09, with as many hours as there are.</summary>
        public void SetCountdown(TimeSpan left)
        {
            Span<char> text = stackalloc char[24];
            text.TryWrite($"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}", out var length);
            label.SetText(text[..length]);
        }
    }
}
