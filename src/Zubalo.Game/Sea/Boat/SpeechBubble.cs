namespace Zubalo.Game.Sea;

/// <summary>A balloon that fits itself round a text, with the tip of its tail on its node.</summary>
public sealed class SpeechBubble : Component
{
    private const int Order = Crew.SurfaceOrder + 1;
    private const float TailHeight = 0.2f;
    private const float PopSeconds = 0.25f;

    // In design pixels.
    private static readonly Vector2 TextBox = new(360, 170);
    private static readonly Vector2 Padding = new(56, 44);
    private static readonly Vector2 Smallest = new(150, 84);

    private readonly SlicedSprite _balloon;
    private readonly Label _message;
    private float _age;

    private SpeechBubble(SlicedSprite balloon, Label message) => (_balloon, _message) = (balloon, message);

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

    public static SpeechBubble AddTo(Node parent, string text = "")
    {
        var node = parent.Child("bubble");
        var body = node.Child("balloon");
        var balloon = body.Add(
            new SlicedSprite(EffectLayout.Art, "speech_bubble") { Size = Smallest, SortingOrder = Order }
        );
        node.Add(new Sprite(EffectLayout.Art, "speech_tail") { SortingOrder = Order });
        var message = new Label
        {
            Style = TextStyle.Plain,
            Color = Palette.Ink,
            Size = 28,
            Box = TextBox,
            Wrap = true,
            SortingOrder = Order + 1,
        };
        return node.Add(new SpeechBubble(balloon, body.Add(message)) { Text = text });
    }

    protected override void OnEnabled() => Grow(_age = 0);

    protected override void Update() => Grow(_age += Time.Delta);

    private void Grow(float seconds) =>
        Node.LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.BackEaseOut.At(seconds / PopSeconds)));
}
