namespace Zubalo.Game.Services;

/// <summary>A window over the game that waits for the server, then shows what it sent or why it did not.</summary>
internal sealed class ServiceWindow : Component
{
    public const string Art = "Services";
    public const float Width = 604;

    /// <summary>The width left for content inside the frame.</summary>
    public const float InnerWidth = 536;

    private bool _isClosing;

    public required Modal Modal { get; init; }
    public required Node Spinner { get; init; }

    /// <summary>The parent of the content, with its origin at the window's centre.</summary>
    public required Node Body { get; init; }

    public static ServiceWindow Open(string title, float height)
    {
        var root = OverlayLayout.Create(title);
        var modal = Skin.Modal(root, "Modal", title, new(Width, height), Layers.Overlay);
        var window = root.Add(
            new ServiceWindow
            {
                Modal = modal,
                Body = modal.Window.Child("Body"),
                Spinner = Skin.Spinner(modal.Window).Node,
            }
        );
        Skin.Button(modal.Window, "CLOSE", ButtonKind.Go, window.Close).At(0, (-height / 2) - 18);
        return World.Instantiate(window);
    }

    /// <summary>Turns the spinner until the reply comes.</summary>
    public void Load<T>(Task<Reply<T>> request, Action<T> show)
    {
        Spinner.Active = true;
        Run(
            request.Await(
                $"Could not load \"{Modal.Title.Text}\"",
                reply =>
                {
                    Spinner.Active = false;
                    if (reply.Succeeded)
                    {
                        show(reply.Value);
                    }
                    else
                    {
                        Explain(Body, "cloud_sad", reply.Error);
                    }
                }
            )
        );
    }

    /// <summary>Fills a place that has nothing to show with a picture and a line of text.</summary>
    public static void Explain(Node parent, string picture, string text)
    {
        Skin.Picture(parent, Art, picture).At(0, 70).Node.Add(new Bob());
        Skin.Text(parent, text, 30, new(InnerWidth - 60, 120)).At(0, -70);
    }

    protected override void Start()
    {
        Modal.Dimmer.DimIn();
        Modal.Window.SlideIn(StockMotion.Quick);
    }

    private void Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            Modal.Dimmer.DimOut();
            Modal.Window.SlideOut(StockMotion.Quick, () => Node.Destroy());
        }
    }
}
