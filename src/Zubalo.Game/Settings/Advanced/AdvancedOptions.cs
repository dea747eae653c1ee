/*
 * Local actions answer at once, while the cloud ones run as coroutines that wait for ICloudSave to
 * be idle before they use it. Both restores meet in OfferRestore, which opens the confirmation
 * only when there is a copy to show. Refresh writes the backup date and, when connected, sets the
 * cloud save up, so it belongs before the cloud actions.
 */
using static Zubalo.Game.Settings.AdvOptions_ConfirmData;

namespace Zubalo.Game.Settings;

/// <summary>Backs the game up, locally or in the cloud, and leads to restoring and resetting it.</summary>
public sealed class AdvancedOptions(WindowStack stack) : Component
{
    public const string NoBackup = "No backup found.";

    public required Label LastBackupDisplay { get; init; }

    /// <summary>Shown while the cloud is waited for.</summary>
    public required Node Waiting { get; init; }
    public required AdvOptions_ConfirmData ConfirmData { get; init; }
    public required AdvOptions_ConfirmReset ConfirmReset { get; init; }
    public required AdvOptions_Message MessageBox { get; init; }

    /// <summary>
    /// Needs both a date later than DateTime.MinValue and a backup that can be read; a date alone
    /// still shows NoBackup.
    /// </summary>
    private static string LastBackupDateStr =>
        SaveBackup.LastBackupDateTime() is var date && date > DateTime.MinValue && SaveBackup.Read() is not null
            ? date.ToLongDateString()
            : NoBackup;

    private ICloudSave cloudSave => field ??= Resolve<ICloudSave>();

    public void Refresh()
    {
        LastBackupDisplay.Text = $"Last Backup Date :\n{LastBackupDateStr}";
        if (GameServiceManager.Instance.Connected)
        {
            // Until the map has been visited the cloud save is not set up, and would neither read nor delete.
            cloudSave.Init();
            cloudSave.UpdateCloudKeyPairs();
        }
    }

    public void ForceLocalBackup()
    {
        var isWritten = SaveBackup.LocalBackup(networthTest: true);
        MessageBox.Open(Node, isWritten ? "Local backup updated!" : "Backup kept.\nIt holds a richer game!", isWritten);
    }

    public void ForceLocalRestore() => OfferRestore(BackupSource.BACKUP_LOCAL, SaveBackup.Read(), NoBackup);

    public void CloudRestore() => UseCloud(OfferCloudCopy());

    public void CloudBackup() => UseCloud(Upload());

    public void ResetGame() => ConfirmReset.Open(Node);

    private void OfferRestore(BackupSource source, GameData? copy, string whenMissing)
    {
        if (copy is null)
        {
            MessageBox.Open(Node, whenMissing, isSuccess: false);
        }
        else
        {
            ConfirmData.Open(source, copy, Node);
        }
    }

    /// <summary>
    /// Both callers pass an iterator, whose body does not start until Run steps it, so with sync
    /// turned off the cloud is not touched.
    /// </summary>
    private void UseCloud(IEnumerator steps)
    {
        if (GameConfig.Instance.bCloudSync)
        {
            stack.UiCamera.Enabled = false;
            Run(steps);
        }
        else
        {
            MessageBox.Open(Node, "Cloud Saving is turned off in options!", isSuccess: false);
        }
    }

    private IEnumerator OfferCloudCopy()
    {
        yield return WaitForCloud();
        var copy = SaveJson.Read(cloudSave.CurrentData?.ToString());
        OfferRestore(BackupSource.BACKUP_CLOUD, copy, "There is no Cloud Save found!");
    }

    private IEnumerator Upload()
    {
        // Lets earlier cloud work end first. The second wait is for the upload itself, since
        // LastUploadStored is read right after it.
        yield return WaitForCloud();
        var isAccepted = cloudSave.ForceWriteToCloud();
        yield return WaitForCloud();
        // Testing isAccepted first keeps a refused write from reporting the stored flag of an
        // earlier upload.
        var isStored = isAccepted && cloudSave.LastUploadStored;
        MessageBox.Open(Node, isStored ? "Cloud backup updated!" : "FAIL Updating Cloud backup!", isStored);
    }

    /// <summary>The cloud does one thing at a time, and is read again whenever this window opens.</summary>
    private IEnumerator WaitForCloud()
    {
        // An idle cloud skips the loop, so the sign never shows; otherwise IsBusy is asked again
        // at each step.
        while (cloudSave.IsBusy)
        {
            Waiting.Active = true;
            yield return null;
        }

        Waiting.Active = false;
    }
}
