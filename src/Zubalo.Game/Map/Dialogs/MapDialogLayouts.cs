/*
 * Assembles the map's dialogs out of Skin pieces and wires their buttons. The public methods
 * follow one pattern: make a modal on the dialog layer, fill its window, attach the dialog's
 * component through modal.Host, then add the buttons that close it or act on it. The component has
 * to come before those buttons because their handlers are its own methods. Labels created empty
 * get their words when the dialog is opened.
 */
namespace Zubalo.Game.Map;

/// <summary>The map's own dialogs. Each starts hidden, and has a UI camera of its own.</summary>
internal static class MapDialogLayouts
{
    /// <summary>
    /// The event card in the top bar takes its pictures from here too.
    /// </summary>
    public const string Art = "Map/Dialogs";

    public static GetBoatDialog BoatOffer(Node parent, UiCamera background)
    {
        var modal = Skin.Modal(parent, "BoatOffer", "", new Vector2(580, 800), Layers.Dialog);
        var window = modal.Window;
        Skin.Well(window, new Vector2(500, 84)).At(0, -166);
        var dialog = modal.Host(
            background,
            new GetBoatDialog
            {
                titleText = modal.Title,
                Picture = Postcard(window.Child("Postcard").At(0, 190)),
                infoText = Skin.Text(window, "", 28, new Vector2(500, 144)).At(0, -42),
                price = Skin.Caption(window, "", 50, new Vector2(460, 70)).At(0, -166).Tinted(Palette.Gold),
                curGold = Skin.Text(window, "", 26, new Vector2(480, 36)).At(0, -234).Tinted(Palette.FaintText),
                notEnoughGold = NotEnoughGold(window),
            }
        );
        // Centres 256 apart and a width of 236 leave 20 between the two buttons.
        var size = new Vector2(236, 88);
        Skin.Button(window, "CANCEL", ButtonKind.Danger, dialog.Close, size).At(-128, -312);
        Skin.Button(window, "BUY", ButtonKind.Confirm, dialog.Buy, size).At(128, -312);
        return dialog;
    }

    public static SpecialEventDialog SpecialEvent(Node parent, UiCamera background)
    {
        var modal = Skin.Modal(parent, "SpecialEvent", "", new Vector2(580, 760), Layers.Dialog);
        var window = modal.Window;
        Skin.Rays(window, 400).At(0, 165);
        var icon = Skin.Picture(window, Art, "se_xmas").At(0, 170);
        icon.Node.Add(new Bob { Tilt = 2 });
        // The arrows start without a handler because each side needs the other: the dialog takes
        // their nodes when it is created, and their handlers are the dialog's methods. Clicked is
        // therefore bound once the dialog exists. At the first or last page a turn finds no page
        // and changes nothing.
        var previous = Skin.IconButton(window, "back", ButtonKind.Go, null).Named("previous").At(-200, -292);
        var next = Skin.IconButton(window, "next", ButtonKind.Go, null).At(200, -292);
        var dialog = modal.Host(
            background,
            new SpecialEventDialog
            {
                seTitle = modal.Title,
                seIcon = icon,
                seDescription = Skin.Text(window, "", 30, new Vector2(524, 230)).At(0, -110),
                prevButton = previous.Node,
                nextButton = next.Node,
            }
        );
        previous.Item.Clicked += dialog.PrevPage;
        next.Item.Clicked += dialog.NextPage;
        Skin.Button(window, "OK", ButtonKind.Confirm, dialog.Close).At(0, -292);
        return dialog;
    }

    public static MapNotice MoreauNotice(Node parent, UiCamera background)
    {
        const string News =
            "Strange lights glow over Moreau Island, far to the east. What has the doctor let loose in the sea?";
        var modal = Skin.Modal(parent, "MoreauNotice", "NEW ISLAND!", new Vector2(580, 680), Layers.Dialog);
        // This notice has a single subject, so its postcard is set once here; the boat offer's is
        // set again at each Open.
        Postcard(modal.Window.Child("Postcard").At(0, 130)).Show(GetBoatDialog.Boats.SHIP_SCIENTIST);
        Skin.Text(modal.Window, News, 28, new Vector2(490, 160)).At(0, -108);
        var notice = modal.Host(background, new MapNotice());
        Skin.Button(modal.Window, "SHOW ME", ButtonKind.Confirm, notice.Close).At(0, -252);
        return notice;
    }

    public static OnlineVersionNotice VersionNotice(Node parent, UiCamera background)
    {
        const string News = "A newer version of Zubalo is out. You will need it to play online.";
        var modal = Skin.Modal(parent, "VersionNotice", "NEW VERSION", new Vector2(560, 640), Layers.Dialog);
        Skin.Picture(modal.Window, WorldmapLayout.Art, "arena").At(0, 130).Node.Add(new Bob());
        Skin.Text(modal.Window, News, 30, new Vector2(470, 140)).At(0, -90);
        var notice = modal.Host(background, new OnlineVersionNotice());
        Skin.Button(modal.Window, "OK", ButtonKind.Confirm, notice.Exit).At(0, -232);
        return notice;
    }

    /// <summary>
    /// Postcard.Show later changes the pictures on these same three sprites, to suit the voyage.
    /// The Bob sits on the boat's own node, and the island is that node's sibling, so the boat
    /// rocks alone.
    /// </summary>
    private static Postcard Postcard(Node node)
    {
        var water = Skin.Picture(node, Art, "worldmap_tm");
        var island = node.Child("Island")
            .At(112, -14)
            .Add(new Sprite(WorldmapLayout.Art, "dino") { Scale = new Vector2(0.7f) });
        var boat = node.Child("Boat").At(-105, -92).Add(new Sprite("Boats", "boat6") { Scale = new Vector2(0.6f) });
        boat.Node.Add(new Bob { Amplitude = new Vector2(0, 0.03f), Tilt = 2 });
        return new Postcard(water, island, boat);
    }

    /// <summary>
    /// Returns the label's parent where there is one, so that scaling, placing, hiding and fading
    /// act on the whole badge and not on its words alone. It sits at the seam between the info
    /// text, which ends at -114, and the price's well, which starts at -124; the negative depth
    /// brings it in front of both.
    /// </summary>
    private static Node NotEnoughGold(Node window)
    {
        var label = Skin.Badge(window, "NOT ENOUGH GOLD!", 340);
        var badge = label.Node.Parent ?? label.Node;
        badge.LocalScale = new Vector3(1.25f);
        return badge.At(0, -112, -0.5f);
    }
}
