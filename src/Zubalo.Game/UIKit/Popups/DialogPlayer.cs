namespace Zubalo.Game.UIKit;

/// <summary>Shows the pages of an opening dialog, one for each call of <see cref="Continue"/>.</summary>
public sealed class DialogPlayer : Component
{
    private const ulong PopMilliseconds = 800;

    private IReadOnlyList<DialogPage> dialogPrefab = [];
    private int curDialog;
    private Node? root;
    private Node? curObject;

    public bool isFinished { get; private set; } = true;

    /// <summary>Starts a dialog under <paramref name="dialogRoot"/>, or under the player's own node.</summary>
    public DialogPlayer Create(DIALOGS dialog, Node? dialogRoot)
    {
        var pages = GameConst.openingDialog(dialog);
        if (pages is null)
        {
            Log.Warning($"Dialog {dialog.Key()} contains no dialog prefab!");
        }

        (dialogPrefab, root) = (pages ?? [], dialogRoot);
        Restart();
        Continue();
        return this;
    }

    /// <summary>Moves on to the next page; false when there is none.</summary>
    public bool Continue()
    {
        if (curObject is { } leaving)
        {
            leaving.FadeOut(then: () => leaving.Destroy());
            curObject = null;
        }

        isFinished = ++curDialog >= dialogPrefab.Count;
        if (!isFinished)
        {
            Spawn();
        }

        return !isFinished;
    }

    public void Restart()
    {
        (curDialog, isFinished) = (-1, false);
        curObject?.DestroyNow();
        curObject = null;
    }

    private void Spawn()
    {
        curObject = PopupLayouts.StoryPage(root ?? Node, dialogPrefab[curDialog]);
        curObject.PopIn(PopMilliseconds);
    }
}
