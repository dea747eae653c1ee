namespace Zubalo.Game.Tables;

/// <summary>
/// Looks up the game's content; prices are plain gold. What is not there is answered with an empty record,
/// <c>null</c>, <c>false</c> or <c>ISLAND_UNKNOWN</c>.
/// </summary>
public static partial class GameConst
{
    private static readonly IReadOnlyDictionary<DIALOGS, IReadOnlyList<DialogPage>> Dialogs = Csv.Read(
            "dialogs.csv",
            row => (row.Enum<DIALOGS>("dialog"), new DialogPage(row.Text("textId"), row.Text("picture")))
        )
        .Grouped();

    public static IReadOnlyList<DialogPage>? openingDialog(DIALOGS d) => Dialogs.GetValueOrDefault(d);

    public static DevSettingsSO devSettings => GameSettings.Current.Developer;
}
