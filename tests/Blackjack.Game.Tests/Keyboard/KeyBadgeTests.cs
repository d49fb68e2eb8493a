/*
 * Tests the key caps that show which key works a button or a chip. Button caps are found from the
 * KeyShortcut components in the scene and are switched by activating their node. The tray's chip
 * caps live in a layer of their own and are switched by scale, and they also depend on whether
 * chips can be clicked. Both kinds follow the same setting, which the tests flip on a full round
 * table.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Keyboard;

public class KeyBadgeTests
{
    [Fact]
    public void EveryButtonWithAKeyShowsItsCapWhileTheSettingIsOn()
    {
        using var table = new RoundTable();
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        var shortcuts = new List<KeyShortcut>();
        for (int i = 0; i < table.Host.Scene.RootCount; i++)
        {
            // Inactive nodes are included, since buttons in closed panels need a cap too.
            table.Host.Scene.GetRoot(i).GetComponentsInChildren(shortcuts, includeInactive: true);
        }
        // Space is Deal's second key and shares Enter's cap.
        var capped = shortcuts.Where(s => s.Key != Engine.Input.Key.Space).Select(s => s.Node).ToList();
        // The sorted names must match exactly, duplicates included: two buttons are called
        // BtnOpsHint. Giving a button a shortcut means adding its name here.
        Assert.Equal(
            [
                "BtnAutoDeal", "BtnChart", "BtnClear", "BtnCount", "BtnDeal", "BtnDont", "BtnDouble", "BtnDoubleStake", "BtnDown", "BtnDrill", "BtnHit", "BtnInsure", "BtnMap",
                "BtnOpsHint", "BtnOpsHint", "BtnPlayD", "BtnPlayH", "BtnPlayP", "BtnPlayR", "BtnPlayS", "BtnRepeat", "BtnSetting", "BtnShop", "BtnSplit", "BtnStand", "BtnStatistics",
                "BtnStop", "BtnSurrender", "BtnUndo", "BtnUp",
            ],
            capped.Select(n => n.Name).Order());

        Assert.All(capped, node => Assert.True(cap(node).ActiveSelf, node.Name));
        settings.IsKeyBadgesOn.Value = false;
        // No frame runs after the setting changes, so the caps must switch as part of the change.
        Assert.All(capped, node => Assert.False(cap(node).ActiveSelf, node.Name));
        settings.IsKeyBadgesOn.Value = true;
        Assert.All(capped, node => Assert.True(cap(node).ActiveSelf, node.Name));
    }

    [Fact]
    public void TheTraysChipsShowTheirDigitWhileTheyTakeTapsAndTheSettingIsOn()
    {
        using var table = new RoundTable();
        // Chips take taps during betting, so the table is first run to that point.
        Assert.True(table.RunUntil(table.AtBetting));
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        Node layer = table.Host.Scene.Find("ChipTrayKeyCanvas")!.Find("ChipTrayKeyCaps")!;
        // A hidden chip cap is still found by name, so its scale is what tells whether it shows.
        bool shown(int key) => layer.Find("KeyCap" + key)!.LocalScale == System.Numerics.Vector3.One;

        Assert.All(Enumerable.Range(1, 5), key => Assert.True(shown(key)));
        settings.IsKeyBadgesOn.Value = false;
        // Unlike the button caps, these are checked after the table has run for a moment.
        table.Run(0.1f);
        Assert.All(Enumerable.Range(1, 5), key => Assert.False(shown(key)));
        settings.IsKeyBadgesOn.Value = true;
        // The setting is on again here, so only the chips' clickable state can hide the caps.
        table.UIState.IsChipClickable.Value = false;
        table.Run(0.1f);
        Assert.All(Enumerable.Range(1, 5), key => Assert.False(shown(key)));
    }

    /// <summary>
    /// Find must succeed for each capped button, as a missing KeyCap child would make the checks
    /// above fail.
    /// </summary>
    private static Node cap(Node button) => button.Find("KeyCap")!;
}
