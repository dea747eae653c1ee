/*
 * Assembles the scene in order of need: the camera, the strip with its pages, the plots on those
 * pages, the paging, and last NinjaVillage, which receives the plots, clouds and popups.
 * VillageManager handles the scrolling on its own, while NinjaVillage holds the rest. Handlers are
 * attached after the object they call has been created.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>The village scene: a strip of pages that scrolls under a header and a footer.</summary>
internal static class VillageLayout
{
    public static void Build(Scene scene)
    {
        var camera = MainUiCamera.Create(scene.Root, Layers.UI2);
        // The strip is on a layer of its own, which this camera would not draw without the added
        // bit.
        camera.Camera.Mask |= Layers.VillageBuilding;
        var root = camera.Node.Child("Village");
        root.Layer = Layers.UI2;

        // Covers the whole screen, so a drag can begin anywhere, and lies at the sky's depth,
        // behind the plots.
        var touchArea = Skin.TouchArea(root, "Pages", Screen.Size).At(0, 0, Depths.Sky);
        var strip = root.Child("Strip");
        strip.Layer = Layers.VillageBuilding;
        var pages = SceneryLayout.Pages(strip);
        // Plots follow the order of Building.All, so a BUILDINGS value is also an index into this
        // list; the tutorial hint below relies on that.
        var plots = Building.All.Select(building => PlotLayout.Create(pages, building)).ToList();
        // The control leaves the wheel alone because VillageManager.Update reads it and turns
        // whole pages; otherwise both would react to it.
        AddPaging(root, strip.Add(new ScrollingControl(touchArea) { sa = ScrollAxis.X, FollowsWheel = false }));

        var header = Skin.Edge(root, Anchor.UpperCenter);
        var village = root.Add(
            new NinjaVillage
            {
                uiCamera = camera,
                goldLabel = Skin.Counter(header.Child("Gold").At(180, -50), "", 250),
                blindfold = Skin.Blindfold(root),
                Population = new Population(strip.Child("Villagers", z: Depths.Villagers)),
                clouds = SceneryLayout.Clouds(root),
                buildingObj = plots,
                incompleteBuildingPopup = BuildingPopupLayouts.Incomplete(camera),
                completedBuildingPopup = BuildingPopupLayouts.Completed(camera),
                instaBuildPopup = BuildingPopupLayouts.InstaBuild(camera),
                tutorialMisc = Lesson(camera),
                selectBuildingTutor = PlotLayout.Hint(plots[(int)BUILDINGS.B_HUMBLEHOUSE].Node).At(10, 110),
            }
        );
        village.tutorialMisc.Closing += village.ShowTutorial;
        Skin.Button(header, "BACK", ButtonKind.Go, village.Exit, new Vector2(156, 72)).At(-228, -52);
    }

    /// <summary>
    /// The page label can start empty, because VillageManager.Start scrolls to the first page and
    /// thereby writes the label and sets which buttons are enabled.
    /// </summary>
    private static void AddPaging(Node root, ScrollingControl scroller)
    {
        var footer = Skin.Edge(root, Anchor.LowerCenter).Child("Paging").At(0, 54);
        var pager = root.Add(
            new VillageManager
            {
                Scroller = scroller,
                skyBgObject = SceneryLayout.Sky(root),
                pageLabel = Skin.Counter(footer, "", 150),
                PreviousButton = Skin.IconButton(footer, "back", ButtonKind.Info, null).Named("previous").At(-126, 0),
                NextButton = Skin.IconButton(footer, "next", ButtonKind.Info, null).At(126, 0),
            }
        );
        // The buttons belong to the pager's initializer, so its methods can only be attached now.
        pager.PreviousButton.Item.Clicked += pager.PrevPage;
        pager.NextButton.Item.Clicked += pager.NextPage;
    }

    private static TutorialMisc Lesson(UiCamera camera)
    {
        var lesson = PopupLayouts.Tutorial(camera.Node, camera, "NINJA VILLAGE");
        // The text is moved to the right and kept to a box 310 wide, which leaves the left side to
        // the elder at x = -176.
        lesson.info.At(86, -14).Box = new Vector2(310, 260);
        var elder = Villager.Figure(lesson.Node, VILLAGERS.V_SENSEIRED).At(-176, -100);
        (elder.FlipX, elder.Node.LocalScale) = (true, new Vector3(1.7f));
        return lesson;
    }
}
