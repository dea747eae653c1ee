/*
 * Shows one Notice at a time in a window that is reused. Open fills it and fades it in, and only
 * then lets touches through to UI3, while Update blinks the prompt.
 */
namespace Zubalo.Game.Summary;

/// <summary>A notice that fades in over the summary, and that a click anywhere closes.</summary>
public sealed class SummaryTutorial : SummaryPopup
{
    /// <summary>Seconds to read before the prompt shows.</summary>
    private const float TUTORTIME = 1.5f;

    private static readonly Vector2 PictureBox = new(420, 250);

    /// <summary>
    /// Goes back to 0 when the fade ends, so the reading time counts from the moment the window is
    /// fully in.
    /// </summary>
    private float elapsed;

    public required Label Title { get; init; }
    public required Sprite Picture { get; init; }
    public required Label info { get; init; }
    public required Label instruction { get; init; }

    public void Open(Notice notice)
    {
        (Title.Text, info.Text) = (notice.Title, TextConst.SafeGet(notice.TextId));
        Picture.Show(Assets.Collection(notice.Collection), notice.Picture);
        // Fitted after Show, since each notice brings a picture of its own size.
        Picture.FitInto(PictureBox, maxScale: 1.3f);
        (elapsed, instruction.Visible) = (0, false);
        BeginOpening();
        Node.FadeIn(then: () =>
        {
            Audio.Play("WINDOWPOP");
            uiCamera.Mask = Layers.UI3;
            elapsed = 0;
        });
    }

    protected override void Leave(Action then) => Node.FadeOut(then: then);

    protected override void Update()
    {
        elapsed += Time.Delta;
        (instruction.Visible, instruction.Alpha) = (elapsed > TUTORTIME, TutorialGeneric.BlinkAlpha);
    }
}
