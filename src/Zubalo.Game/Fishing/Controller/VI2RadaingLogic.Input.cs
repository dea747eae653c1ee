namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    public void CastLine(float xPosition)
    {
        AnimateCrew("lemparpancing", loop: false);
        Fishing.Equip(savedGear.For(stage.island));
        Fishing.Cast(xPosition);
    }

    private void BeginTap()
    {
        // A held touch that slides back from a button is no new press.
        if (!Input.TouchBegan)
        {
            return;
        }

        if (State == States.EDITMODE)
        {
            _editScroll.Press();
        }
        else
        {
            driver.Press(casts: State == States.IDLE);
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
            driver.Release(mayClick: Enabled);
        }

        OnTap?.Invoke();
    }

    /// <summary>A developer's shortcut to the contents of the chest.</summary>
    private void TossSecretMap()
    {
        var isDeveloper = GameConst.devSettings is { bDeveloperKeys: true } or { bEditMode: true };
        if (isDeveloper && Input.WasPressed(Key.T) && stage.FindTreasureChest() is { } chest)
        {
            Fishing.TossAtOnce(chest);
        }
    }
}
