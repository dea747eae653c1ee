/*
 * Shows one cloud save through two requests in a row: the list of snapshots, then the cover of its
 * first entry. Fill draws once the cover's reply has succeeded; when either request fails,
 * ServiceWindow.Load shows the error instead.
 */
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>The newest snapshot in the cloud, with its cover.</summary>
internal static class SavedGameLayout
{
    private const float Height = 580;

    private static readonly Vector2 CoverSize = new(512, 256);

    public static void Open(ServerClient server)
    {
        var window = ServiceWindow.Open("Saved Game", Height);
        window.Load(
            server.ListSnapshots(),
            snapshots =>
            {
                // Takes the first entry and ignores the rest, so the list has to arrive newest
                // first.
                if (snapshots is [var newest, ..])
                {
                    // Load hides the spinner before it calls this callback, so the nested Load can
                    // show it again for the cover.
                    window.Load(server.ReadSnapshotCover(newest.Name), cover => Fill(window.Body, newest, cover));
                }
                else
                {
                    ServiceWindow.Explain(window.Body, "cloud", "No game is saved in the cloud yet.");
                }
            }
        );
    }

    private static void Fill(Node body, SnapshotMetadata snapshot, byte[] png)
    {
        var frame = Skin.Well(body, CoverSize + new Vector2(24)).At(0, 88).Node;
        if (World.Current.Device.ReadPng(png) is { } cover)
        {
            frame.Child("Cover").Add(new Sprite { Frame = WholeOf(cover) });
        }
        else
        {
            Skin.Picture(frame, ServiceWindow.Art, "cloud");
        }

        Vector2 line = new(ServiceWindow.InnerWidth, 44);
        Skin.Text(body, snapshot.Description, 34, line).At(0, -92);
        // The played time of a snapshot holds the game's worth.
        Skin.Text(body, $"Net worth {snapshot.PlayedMilliseconds:N0} ~", 28, line).At(0, -140);
        Skin.Text(body, $"Saved {snapshot.Modified.ToLocalTime():d MMMM yyyy, HH:mm}", 24, line)
            .At(0, -184)
            .Tinted(Palette.FaintText);
    }

    private static SpriteFrame WholeOf(Texture cover)
    {
        // The bounds come from CoverSize, not from the texture, so a cover of another size is
        // stretched to fit. The v coordinate runs downwards: lower left is (0, 1), upper right (1,
        // 0).
        var bounds = Rect.Around(Vector2.Zero, CoverSize / Screen.PixelsPerUnit);
        return new()
        {
            Name = "cover",
            Texture = cover,
            Bounds = bounds,
            UntrimmedBounds = bounds,
            UvLowerLeft = Vector2.UnitY,
            UvUpperRight = Vector2.UnitX,
        };
    }
}
