/*
 * Turns what a room does to a networked object into lines of text. Register gives a player's rooms
 * a template whose factory logs the creation and puts a Probe on a new node. Once created, that
 * Probe hooks its view, so received calls and stream values land in the same list.
 */
namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>A networked object that writes down its calls and stream into its game's listener.</summary>
internal sealed class Probe(NetworkView view, List<string> lines) : Component
{
    public const string Template = "Probe";

    public NetworkView View { get; } = view;

    public int Gold { get; set; }

    public static void Register(RoomsPlayer player) =>
        player.Rooms.RegisterTemplate(
            Template,
            view =>
            {
                player.Heard.Lines.Add(
                    $"made {view.Owner} {string.Join(",", view.InstantiationData.Select(Describe))}"
                );
                return World.Current.Instantiate(new Node(Template).Add(new Probe(view, player.Heard.Lines)));
            }
        );

    protected override void OnCreated()
    {
        View.CallReceived = (method, arguments) =>
            lines.Add($"call {method}({string.Join(",", arguments.Select(Describe))}) of {View.Owner}");
        View.ReadStream = (first, second) => lines.Add($"stream {first},{second} of {View.Owner}");
        // The second value stays 7, so the stream changes only when Gold does.
        View.WriteStream = () => (Gold, 7);
    }

    private static string Describe(object? value) =>
        value is long[] numbers ? $"[{string.Join(";", numbers)}]" : $"{value}";
}
