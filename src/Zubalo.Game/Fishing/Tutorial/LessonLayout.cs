/*
 * Builds the lesson's window on Layers.UI2, the layer to which ReactivateTutorial gives the
 * touches. The button only calls onContinue, so the caller must destroy the modal's holder, as
 * InGameTutorial.Continue does.
 */
namespace Zubalo.Game.Fishing;

/// <summary>Lays out the window of a lesson.</summary>
internal static class LessonLayout
{
    public static Modal Open(Node parent, Lesson lesson, Action onContinue)
    {
        var modal = Skin.Modal(parent, "Lesson", lesson.Title, new Vector2(570, 730), Layers.UI2);
        var picture = modal.Window.Child("Picture").At(0, 162);
        lesson.Illustrate(picture);
        Skin.Text(modal.Window, lesson.Text, 30, new Vector2(486, 210)).At(0, -102);
        Skin.Button(modal.Window, "GOT IT", ButtonKind.Confirm, onContinue).At(0, -276);
        modal.Dimmer.DimIn();
        modal.Window.PopIn(StockMotion.Quick);
        return modal;
    }
}
