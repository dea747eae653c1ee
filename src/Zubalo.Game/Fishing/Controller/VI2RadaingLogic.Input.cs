/*
 * Shares out the touches on the sea by state: a release turns the page of an opening dialog, edit
 * mode scrolls the camera, and the cast loop gets the rest. OnTap follows every release, whichever
 * of them took it. CastLine is the loop's own way back here, called to throw the hook.
 */
namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    public void CastLine(float xPosition)
    {
        stage.AnimateCrew("lemparpancing", loop: false);

        // Chosen or bought since the run was equipped.
        Fishing.Gear = Fishing.Gear with
        {
            startDepth = main.StartDepth(stage.island),
            reserveFuel = Data.extraFuel,
        };
        Fishing.Cast(xPosition);
    }

    private void BeginTap()
    {
        if (State != States.EDITMODE)
        {
            loop.Press();
        }
        else if (Input.TouchBegan)
        {
            _editScroll.Press();
        }
    }

    private void EndTap()
    {
        if (State == States.OPENINGDIALOG)
        {
            ContinueDialog();
        }
        else if (State == States.EDITMODE)
        {
            _editScroll.Release();
        }
        else
        {
            // Pause clears Enabled, so a release that arrives during a pause may not count as a
            // click.
            loop.Release(mayClick: Enabled);
        }

        OnTap?.Invoke();
    }

    /// <summary>A developer's shortcut to the contents of the chest.</summary>
    private void TossSecretMap()
    {
        var isDeveloper = GameConst.devSettings is { bDeveloperKeys: true } or { bEditMode: true };
        // Asked in each update of IDLE and EDITMODE; with no chest in the water the key does
        // nothing.
        if (isDeveloper && Input.WasPressed(Key.T) && stage.FindTreasureChest() is { } chest)
        {
            Fishing.TossAtOnce(chest);
        }
    }
}
