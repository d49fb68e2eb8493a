using System.Numerics;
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
    private CasinoData? casino;
    private bool isLandscape;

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
        if (casinoModel.CasinoDataMap.TryGetValue(settingsModel.CasinoName.Value, out CasinoData? current))
        {
            ChangeOutfitByCasino(current, handSystem.Rules.HitsSoft17);
        }
        else
        {
            Log.Warning("[CardTable] Awake: Can not find casino " + settingsModel.CasinoName.Value + ".");
        }
        AddUnRegister(settingsModel.Rules.Register(onRulesChanged));
        // The felt shows the rules of the round in play; a change made meanwhile shows when it ends.
        AddUnRegister(registry.RegisterEvent<RestartGameEvt>(_ => showWatermark(handSystem.Rules.HitsSoft17)));
        AddUnRegister(registry.RegisterEvent<ChangeCasinoEndEvt>(readAhead));
    }

    public void ChangeOutfitByCasino(CasinoData casinoData, bool isHitOnSoft17)
    {
        casino = casinoData;
        setSprite(TableBg, isLandscape ? TablePaths.WideFelt(casinoData.Name) : TablePaths.Felt(casinoData.Name));
        TableSurround?.SetCloth(Resources.LoadSprite(TablePaths.Surround(casinoData.Name)));
        setSprite(Watermark, watermarkPath(casinoData.Name, isHitOnSoft17));
        setSprite(Plank, TablePaths.Board(casinoData.BoardName));
    }

    // The new casino's art is read on a worker while the curtain closes: dressing the table behind it
    // then only uploads the pictures, instead of reading tens of megabytes in one frame.
    private void readAhead(ChangeCasinoEndEvt e)
    {
        string name = e.CasinoData.Name;
        Resources.ReadAheadImage(isLandscape ? TablePaths.WideFelt(name) : TablePaths.Felt(name));
        Resources.ReadAheadImage(TablePaths.Surround(name));
        Resources.ReadAheadImage(watermarkPath(name, e.IsHitOnSoft17));
        Resources.ReadAheadImage(TablePaths.Board(e.CasinoData.BoardName));
    }

    /// <summary>Lays the portrait felt or the landscape one, with its rule band and board, for the current casino.</summary>
    public void SetLandscape(bool landscape)
    {
        if (landscape == isLandscape && casino != null)
        {
            return;
        }
        isLandscape = landscape;
        Node.LocalPosition = landscape ? LandscapeLayout.FeltCentre : TableLayout.FeltCentre;
        place(TableBg, Vector3.Zero, landscape ? LandscapeLayout.FeltSize : TableLayout.FeltSize);
        place(Watermark, landscape ? LandscapeLayout.WatermarkPosition : TableLayout.WatermarkPosition, landscape ? LandscapeLayout.WatermarkSize : TableLayout.WatermarkSize);
        place(Plank, landscape ? LandscapeLayout.PlankPosition - LandscapeLayout.FeltCentre : TableLayout.PlankPosition, landscape ? LandscapeLayout.PlankSize : TableLayout.PlankSize);
        if (casino != null)
        {
            ChangeOutfitByCasino(casino, handSystem.Rules.HitsSoft17);
        }
    }

    private string watermarkPath(string casinoName, bool isHitOnSoft17) =>
        isLandscape ? TablePaths.WideWatermark(casinoName, isHitOnSoft17) : TablePaths.Watermark(casinoName, isHitOnSoft17);

    private void onRulesChanged(TableRules rules)
    {
        if (!handSystem.IsRoundInPlay)
        {
            showWatermark(rules.HitsSoft17);
        }
    }

    private void showWatermark(bool isHitOnSoft17) =>
        setSprite(Watermark, watermarkPath(settingsModel.CasinoName.Value, isHitOnSoft17));

    private static void place(SpriteRenderer? renderer, Vector3 position, Vector2 size)
    {
        if (renderer != null)
        {
            renderer.Node.LocalPosition = position;
            renderer.Size = size;
        }
    }

    private void setSprite(SpriteRenderer? renderer, string path)
    {
        if (renderer != null)
        {
            renderer.Sprite = Resources.LoadSprite(path);
        }
    }
}
