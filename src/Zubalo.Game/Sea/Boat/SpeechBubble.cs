namespace Zubalo.Game.Sea;

/// <summary>A balloon that fits itself round a text, with the tip of its tail on its node.</summary>
/// <remarks>
/// Given the camera that shows it, the balloon slides sideways along its tail to stay whole within the view, as a
/// speaker near the edge is when the view follows the hook; one whose speaker has gone too far aside is hidden.
/// </remarks>
public sealed class SpeechBubble : Component
{
    private const int Order = Crew.SurfaceOrder + 1;
    private const float TailHeight = 0.2f;
    private const float PopSeconds = 0.25f;

    // In design pixels.
    private static readonly Vector2 TextBox = new(360, 170);
    private static readonly Vector2 Padding = new(56, 44);
    private static readonly Vector2 Smallest = new(150, 84);

    /// <summary>How far the balloon keeps from the view's sides, and the least of it that stays over the tail, in units.</summary>
    private const float Margin = 0.08f;
    private const float OverTail = 0.35f;

    private readonly SlicedSprite _balloon;
    private readonly Sprite _tail;
    private readonly Label _message;
    private readonly Camera? _view;
    private float _age;

    private SpeechBubble(SlicedSprite balloon, Sprite tail, Label message, Camera? view) =>
        (_balloon, _tail, _message, _view) = (balloon, tail, message, view);

    public string Text
    {
        get => _message.Text;
        set
        {
            _message.Text = value;
            _balloon.Size = Vector2.Max((_message.LocalBounds.Size * Screen.PixelsPerUnit) + Padding, Smallest);
            _balloon.Node.LocalY = TailHeight + (_balloon.LocalBounds.Height / 2);
        }
    }

    /// <param name="view">The camera that shows the bubble, within whose view it keeps; none lets it lie anywhere.</param>
    /// <param name="order">The balloon's sorting order, over everything on the water that it may lie across.</param>
    public static SpeechBubble AddTo(Node parent, string text = "", Camera? view = null, int order = Order)
    {
        var node = parent.Child("bubble");
        var body = node.Child("balloon");
        var balloon = body.Add(
            new SlicedSprite(EffectLayout.Art, "speech_bubble") { Size = Smallest, SortingOrder = order }
        );
        var tail = node.Add(new Sprite(EffectLayout.Art, "speech_tail") { SortingOrder = order });
        var message = new Label
        {
            Style = TextStyle.Plain,
            Color = Palette.Ink,
            Size = 28,
            Box = TextBox,
            Wrap = true,
            SortingOrder = order + 1,
        };
        return node.Add(
            new SpeechBubble(balloon, tail, body.Add(message), view) { UpdateOrder = int.MaxValue, Text = text }
        );
    }

    protected override void OnEnabled()
    {
        Grow(_age = 0);
        KeepInView();
    }

    protected override void Update() => Grow(_age += Time.Delta);

    /// <summary>After the speaker and the camera have moved.</summary>
    protected override void LateUpdate() => KeepInView();

    /// <summary>Slides the balloon sideways by as little as keeps it whole within the view, or hides the bubble.</summary>
    private void KeepInView()
    {
        if (_view is null)
        {
            return;
        }

        var body = _balloon.Node;
        var unit = Vector2.TransformNormal(Vector2.UnitX, body.Parent!.LocalToPlane).Length();
        var bounds = _balloon.Bounds.Moved(new Vector2(-body.LocalX * unit, 0));
        var view = _view.View;
        var (left, right) = (view.Left + Margin - bounds.Left, view.Right - Margin - bounds.Right);
        var shift = left > 0 ? left : Math.Min(right, 0);
        var most = Math.Max(0, (bounds.Width / 2) - (OverTail * unit));
        var fits = bounds.Width + (2 * Margin) <= view.Width && Math.Abs(shift) <= most;
        body.LocalX = fits ? shift / unit : 0;
        _balloon.Visible = _message.Visible = _tail.Visible = fits;
    }

    private void Grow(float seconds) =>
        Node.LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.BackEaseOut.At(seconds / PopSeconds)));
}
