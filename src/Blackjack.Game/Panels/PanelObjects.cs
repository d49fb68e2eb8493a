using Blackjack.Game.Panels.Curtain;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.Toast;

namespace Blackjack.Game.Panels;

/// <summary>What the panels builder made, for the objects that drive them (the table and whatever drives it).</summary>
public sealed record PanelObjects(
    CurtainPanel Curtain,
    ToastPanel Toast,
    QuitGamePanel Quit,
    LevelUpPanel LevelUp);
