using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Table.Dressing;

/// <summary>Dresses the table for a casino: the felt and the cloth around it, the soft-17 watermark and the board at the table's edge.</summary>
public sealed class CardTable : Component
{
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;
    private IHandSystem handSystem = null!;

    public SpriteRenderer? TableBg { get; set; }

    /// <summary>The plain cloth around the felt, as far as the camera can see.</summary>
    public FeltSurround? TableSurround { get; set; }

    public SpriteRenderer? Watermark { get; set; }

    public SpriteRenderer? Plank { get; set; }

    /// <summary>Where the casino and settings are read from; handed over when the scene is built.</summary>
    public TableContext? Context { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = TableContext.Require(Context, this).Registry;
        casinoModel = registry.GetModel<ICasinoModel>();
        settingsModel = registry.GetModel<ISettingsModel>();
        handSystem = registry.GetSystem<IHandSystem>();
        if (casinoModel.CasinoDataMap.TryGetValue(settingsModel.CasinoName.Value, out CasinoData? casino))
        {
            ChangeOutfitByCasino(casino, settingsModel.IsHitOnSoft17.Value);
        }
        else
        {
            Log.Warning("[CardTable] Awake: Can not find casino " + settingsModel.CasinoName.Value + ".");
        }
        AddUnRegister(settingsModel.IsHitOnSoft17.Register(onHitOnSoft17Changed));
        // The felt shows the rules of the round in play; a change made meanwhile shows when it ends.
        AddUnRegister(registry.RegisterEvent<RestartGameEvt>(_ => showWatermark(settingsModel.IsHitOnSoft17.Value)));
    }

    public void ChangeOutfitByCasino(CasinoData casinoData, bool isHitOnSoft17)
    {
        setSprite(TableBg, TablePaths.Felt(casinoData.Name));
        TableSurround?.SetCloth(Resources.LoadSprite(TablePaths.Surround(casinoData.Name)));
        setSprite(Watermark, TablePaths.Watermark(casinoData.Name, isHitOnSoft17));
        setSprite(Plank, TablePaths.Board(casinoData.BoardName));
    }

    private void onHitOnSoft17Changed(bool isHitOnSoft17)
    {
        if (!handSystem.IsRoundInPlay)
        {
            showWatermark(isHitOnSoft17);
        }
    }

    private void showWatermark(bool isHitOnSoft17) =>
        setSprite(Watermark, TablePaths.Watermark(settingsModel.CasinoName.Value, isHitOnSoft17));

    private void setSprite(SpriteRenderer? renderer, string path)
    {
        if (renderer != null)
        {
            renderer.Sprite = Resources.LoadSprite(path);
        }
    }
}
