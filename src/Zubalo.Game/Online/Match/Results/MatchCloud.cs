namespace Zubalo.Game.Online;

/// <summary>What a result screen does with the cloud copy of the saved game.</summary>
public static class MatchCloud
{
    /// <summary>
    /// Sends the saved game with its new reward to the cloud, for a player who keeps it there. A richer cloud copy stays
    /// where it is: taking it here would replace the game under the player's feet, so the places that ask first do that.
    /// </summary>
    /// <returns>How the two copies stood; nothing with cloud sync off.</returns>
    public static DATAXCHANGE_RESULT? Upload(ICloudSave cloud)
    {
        if (!GameConfig.Instance.bCloudSync)
        {
            return null;
        }
        var standing = cloud.CheckDataExchange();
        if (standing is DATAXCHANGE_RESULT.DXR_INITIALCLOUD or DATAXCHANGE_RESULT.DXR_CLOUDUPDATE)
        {
            cloud.CloudDataExchange();
        }
        return standing;
    }
}
