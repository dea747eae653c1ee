namespace Zubalo.Game.Saves;

/// <summary>Finds a game saved by the first version, which kept it as plain JSON in the data folder.</summary>
internal static class FirstVersionBridge
{
    public const string FileName = "zbdata-v1.json";
    public const string NoData = "-1";

    public static string ZBDataAsJSON() => DataFile.Read(FileName) ?? NoData;
}
