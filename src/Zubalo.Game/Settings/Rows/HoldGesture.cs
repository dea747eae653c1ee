namespace Zubalo.Game.Settings;

/// <summary>Opens what lies behind a row of a list, once a touch has lasted long enough and rests on that row.</summary>
public sealed class HoldGesture(ScrollingControl scrollCtrl, IReadOnlyList<HoldRow> rows) : Component
{
    public const int Seconds = 5;

    private DateTime? holdButtonStart;

    /// <summary>Listens to a list that has just been reset.</summary>
    public void Watch()
    {
        holdButtonStart = null;
        scrollCtrl.OnBeginScrolling += ScrollBegin;
        scrollCtrl.OnFinishScrolling += ScrollEnd;
    }

    protected override void Update()
    {
        var hovered = holdButtonStart is null ? null : scrollCtrl.hoveredItem;
        var progress = (float)((Clock.Now - holdButtonStart)?.TotalSeconds ?? 0) / Seconds;
        for (var i = 0; i < rows.Count; i++)
        {
            var isHeld = rows[i].Item == hovered;
            rows[i].Progress.pctValue = isHeld ? Math.Clamp(progress, 0, 1) : 0;
            if (isHeld && progress >= 1)
            {
                holdButtonStart = null;
                rows[i].Open();
            }
        }
    }

    private void ScrollBegin(ScrollingControl list) => holdButtonStart = list.hoveredItem is null ? null : Clock.Now;

    private void ScrollEnd(ScrollingControl list) => holdButtonStart = null;
}
