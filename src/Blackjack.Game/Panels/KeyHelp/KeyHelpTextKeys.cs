namespace Blackjack.Game.Panels.KeyHelp;

/// <summary>The text keys of the list of keys besides each key's own (<see cref="Widgets.KeyBindings"/>); every language file holds them.</summary>
public static class KeyHelpTextKeys
{
    public const string TITLE = "keys_title";
}
