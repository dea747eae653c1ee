namespace Zubalo.Game.Tables;

/// <summary>The boats of online matches.</summary>
public enum ONLINEBOATS
{
    B_DEFAULT = 0,
    B_ORIENTAL = 1,
}
