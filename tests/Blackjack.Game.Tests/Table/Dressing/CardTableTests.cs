/*
 * Checks when the felt's watermark follows the dealer's soft 17 rule. Both tests build a bare
 * CardTable through buildTable, change the Rules setting and read the watermark's sprite name,
 * "stand" or "hit". Between rounds the change shows at once; while a round is dealt it waits for
 * the restart command. The first test also covers a destroyed table.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Dressing;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Table.Dressing;

public class CardTableTests
{
    [Fact]
    public void SwitchingTheSoft17RuleChangesOnlyTheWatermarkWhileTheTableLives()
    {
        HeadlessHost host = TestTable.HostWithArt();
        GameRoot registry = TestTable.NewRegistry();
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        settings.CasinoName.Value = Const.MACAU;
        // The rule is set before the table is built, so the starting watermark is known. Each
        // change assigns a new Rules value made by the with expression rather than altering the
        // old one in place.
        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = false };
        CardTable table = null!;
        host.Scene.Build(scene => table = buildTable(scene, registry));
        // The sprite objects are kept so that Assert.Same fails even if an identical picture is
        // loaded again.
        Sprite felt = table.TableBg!.Sprite!;
        Sprite plank = table.Plank!.Sprite!;
        Assert.Equal("stand", table.Watermark!.Sprite!.Name);

        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = true };

        Assert.Equal("hit", table.Watermark.Sprite!.Name);
        Assert.Same(felt, table.TableBg.Sprite);
        Assert.Same(plank, table.Plank.Sprite);

        // A destroyed table no longer listens to the setting.
        host.Scene.Destroy(table.Node);
        // A frame runs after Destroy before the setting changes. A table still listening would
        // then go back to "stand".
        host.Step();
        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = false };
        Assert.Equal("hit", table.Watermark.Sprite!.Name);
    }

    [Fact]
    public void ARuleSwitchedWhileARoundIsDealtShowsOnTheFeltWhenTheRoundEnds()
    {
        HeadlessHost host = TestTable.HostWithArt();
        GameRoot registry = TestTable.NewRegistry();
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = false };
        CardTable table = null!;
        host.Scene.Build(scene => table = buildTable(scene, registry));
        // The round is started straight on the hand system, so no betting or dealing on screen is
        // needed.
        registry.GetSystem<IHandSystem>().StartRound();

        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = true };
        Assert.Equal("stand", table.Watermark!.Sprite!.Name);

        registry.SendCommand(RestartGameCmd.Rent(registry));
        Assert.Equal("hit", table.Watermark.Sprite!.Name);
    }

    /// <summary>
    /// Context is assigned last, when the three renderers are already in place for the table to
    /// dress.
    /// </summary>
    private static CardTable buildTable(Scene scene, IArchitecture registry)
    {
        Node node = scene.CreateNode("CardTable");
        var table = node.AddComponent<CardTable>();
        table.TableBg = scene.CreateNode("Felt", node).AddComponent<SpriteRenderer>();
        table.Watermark = scene.CreateNode("Watermark", node).AddComponent<SpriteRenderer>();
        table.Plank = scene.CreateNode("Plank", node).AddComponent<SpriteRenderer>();
        table.Context = new TableContext(scene, registry);
        return table;
    }
}
