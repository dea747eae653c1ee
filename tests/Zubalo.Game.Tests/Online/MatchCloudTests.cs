/*
 * Runs the upload step against a recording cloud save and checks which calls it makes. Each row
 * sets the sync switch and the standing that the recorder answers with, then compares the counts
 * of checks, exchanges and downloads. The recorder downloads from inside its exchange when the
 * standing is DXR_LOCALDATADIRTY, so an exchange made in that case shows in two counts.
 */
using Newtonsoft.Json.Linq;
using Zubalo.Game.Online;
using static Zubalo.Game.Services.DATAXCHANGE_RESULT;

namespace Zubalo.Game.Tests.Online;

/// <summary>What a result screen does with the cloud copy: it uploads for a player who syncs, and never downloads.</summary>
public sealed class MatchCloudTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each row, so each row gets its own world and disposes of it.
    /// </summary>
    private readonly Player _world = Player.InScene(_ => { });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, DXR_CLOUDUPDATE, false)]
    [InlineData(false, DXR_LOCALDATADIRTY, false)]
    [InlineData(true, DXR_INITIALCLOUD, true)]
    [InlineData(true, DXR_CLOUDUPDATE, true)]
    [InlineData(true, DXR_LOCALDATADIRTY, false)]
    [InlineData(true, DXR_NODATA, false)]
    public void TheSaveGoesUpOnlyWithCloudSyncOnAndARicherCloudCopyIsNeverTaken(
        bool sync,
        DATAXCHANGE_RESULT standing,
        bool uploads
    )
    {
        GameConfig.Instance.bCloudSync = sync;
        var cloud = new RecordingCloud(standing);

        var seen = MatchCloud.Upload(cloud);

        // With sync off the result is null rather than a standing, because the cloud was not even
        // asked.
        Assert.Equal(sync ? standing : null, seen);
        Assert.Equal(uploads, cloud.Exchanges == 1);
        // The standing must be read once before deciding: DXR_NODATA costs one check and no
        // exchange.
        Assert.Equal(sync ? 1 : 0, cloud.Checks);
        Assert.Equal(0, cloud.Downloads);
    }

    /// <summary>Counts what is asked of it; an exchange takes the cloud copy when it is the richer, as the real one does.</summary>
    private sealed class RecordingCloud(DATAXCHANGE_RESULT standing) : ICloudSave
    {
        public int Checks { get; private set; }
        public int Exchanges { get; private set; }
        public int Downloads { get; private set; }

        public JObject? CurrentData => null;
        public bool IsBusy => false;
        public bool Synchronizing => false;
        public bool LastUploadStored => false;
        /// <summary>
        /// Throws, so an upload that reached for the listener would fail the test.
        /// </summary>
        public IGameServiceListener gameServiceListener => throw new NotSupportedException();

        public void Init() { }

        public DATAXCHANGE_RESULT CloudDataExchange()
        {
            Exchanges++;
            if (standing == DXR_LOCALDATADIRTY)
            {
                CloudToLocal();
            }
            return standing;
        }

        public DATAXCHANGE_RESULT CheckDataExchange()
        {
            Checks++;
            return standing;
        }

        public bool CloudToLocal()
        {
            Downloads++;
            return true;
        }

        public bool LocalToCloud(bool netWorthTest) => true;

        public void UpdateCloudKeyPairs() { }

        public bool ForceWriteToCloud() => true;

        public void ResetCloudData() { }

        public bool Synchronize() => false;
    }
}
