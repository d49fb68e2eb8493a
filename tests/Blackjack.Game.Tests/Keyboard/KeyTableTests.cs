using Blackjack.Engine.Input;
using Blackjack.Game.Tests.Panels;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Tests.Keyboard;

public class KeyTableTests
{
    [Fact]
    public void TheReadmesControlsNameEveryBoundKey()
    {
        string readme = File.ReadAllText(Path.Combine(Path.GetDirectoryName(PanelTable.ContentFolder)!, "README.md"));
        // The first column of each row of the controls table: "| H, S, D, P | Hit, ..."
        string[] inputs = [.. readme.Split('\n').Where(l => l.StartsWith("| ", StringComparison.Ordinal)).Select(l => l.Split('|')[1])];

        foreach (Key key in KeyBindings.All.SelectMany(b => b.Keys).Distinct())
        {
            string name = readmeName(key);
            Assert.True(inputs.Any(column => column.Trim() == name || column.Split([',', ' ', '+'], StringSplitOptions.RemoveEmptyEntries).Contains(name)), $"the README's controls lack {name}");
        }
    }

    [Fact]
    public void NoKeyMeansTwoThingsAtTheTable()
    {
        // Space deals and finishes an animation, Enter deals and presses the focused button, Shift only goes
        // with Tab: those share a key on purpose, as the moments they answer never meet.
        Key[] shared = [Key.Space, Key.Enter];
        Key[] keys = [.. KeyBindings.All.SelectMany(b => b.Keys).Where(k => !shared.Contains(k))];
        Assert.Equal(keys.Length, keys.Distinct().Count());
    }

    [Fact]
    public void ABadgePrintsTheKeysCap()
    {
        Assert.Equal(["Esc", "Bksp", "?", "1", "5", "U", "F10", "Enter"],
            new[] { Key.Escape, Key.Backspace, Key.Question, Key.Digit1, Key.Digit5, Key.U, Key.F10, Key.Enter }.Select(KeyBindings.CapOf));
    }

    private static string readmeName(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit5 => "1 to 5",
        Key.Question => "?",
        _ => key.ToString(),
    };
}
