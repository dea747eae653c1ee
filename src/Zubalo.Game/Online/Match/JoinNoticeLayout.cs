namespace Zubalo.Game.Online;

/// <summary>Lays out the notice that greets the other player: the name over a word of welcome.</summary>
public static class JoinNoticeLayout
{
    public static (Node Notice, Label Name, Label Phrase) Create(Node parent)
    {
        var notice = parent.Child("PlayerJoinedNotif").At(0, 330, -1);
        notice.Active = false;
        Skin.Plate(notice, new Vector2(520, 150));
        var name = Skin.Caption(notice, "", 46, new Vector2(480, 60)).At(0, 28, -0.1f);
        name.GradientColor = Palette.Gold;
        var phrase = Skin.Caption(notice.Child("Phrase"), "", 32, new Vector2(480, 48)).At(0, -34, -0.1f);
        return (notice, name, phrase);
    }
}
