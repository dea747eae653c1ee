using Zubalo.Game.Online;

namespace Zubalo.Game.Core;

public sealed partial class MainController
{
    /// <summary>The match records that travel in rooms, known before anything connects.</summary>
    private void RegisterCustomTypes()
    {
        var rooms = Resolve<IRoomsService>();
        ZB2VersusMatch.RegisterCustomTypes(rooms);
        ZB2CoopMatch.RegisterCustomTypes(rooms);
        ZB2KOTOMatch.RegisterCustomTypes(rooms);
    }
}
