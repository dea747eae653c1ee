namespace Zubalo.Game.Services;

/// <summary>How the local saved game stands against its cloud copy.</summary>
public enum DATAXCHANGE_RESULT
{
    /// <summary>There is no cloud copy yet.</summary>
    DXR_INITIALCLOUD,

    /// <summary>The local game is at least as rich, so the cloud may be updated.</summary>
    DXR_CLOUDUPDATE,

    /// <summary>The cloud copy is richer, and should replace the local game.</summary>
    DXR_LOCALDATADIRTY,

    /// <summary>There is nothing to exchange.</summary>
    DXR_NODATA,
}
