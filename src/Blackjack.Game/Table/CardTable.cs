using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Table;

/// <summary>Dresses the table for a casino: the felt and the cloth around it, the soft-17 watermark and the board at the table's edge.</summary>
public sealed class CardTable : Component
{
    private readonly string cardTablePath = "Textures/CardTables";
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;

    public SpriteRenderer? TableBg { get; set; }

    /// <summary>The plain cloth around the felt, as far as the camera can see.</summary>
    public FeltSurround? TableSurround { get; set; }

    public SpriteRenderer? Watermark { get; set; }

    public SpriteRenderer? Plank { get; set; }

    /// <summary>The registry to read the casino and settings from; the game's own when not set.</summary>
    public IArchitecture? Registry { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = Registry ?? GameRoot.Interface;
        casinoModel = registry.GetModel<ICasinoModel>();
        settingsModel = registry.GetModel<ISettingsModel>();
        if (casinoModel.CasinoDataMap.TryGetValue(settingsModel.CasinoName.Value, out CasinoData? casino))
        {
            ChangeOutfitByCasino(casino, settingsModel.IsHitOnSoft17.Value);
        }
        else
        {
            Log.Warning("[CardTable] Awake: Can not find casino " + settingsModel.CasinoName.Value + ".");
        }
        AddUnRegister(settingsModel.IsHitOnSoft17.Register(onHitOnSoft17Changed));
    }

    public void ChangeOutfitByCasino(CasinoData casinoData, bool isHitOnSoft17)
    {
        setSprite(TableBg, cardTablePath + "/" + casinoData.Name + "/tableBg");
        TableSurround?.SetCloth(Resources.LoadSprite(cardTablePath + "/" + casinoData.Name + "/tableSurround"));
        setSprite(Watermark, cardTablePath + "/" + casinoData.Name + "/watermarks/" + (isHitOnSoft17 ? "hit" : "stand"));
        setSprite(Plank, cardTablePath + "/boards/" + casinoData.BoardName);
    }

    private void onHitOnSoft17Changed(bool isHitOnSoft17) =>
        setSprite(Watermark, string.Format("{0}/{1}/watermarks/{2}", cardTablePath, settingsModel.CasinoName.Value, isHitOnSoft17 ? "hit" : "stand"));

    private void setSprite(SpriteRenderer? renderer, string path)
    {
        if (renderer != null)
        {
            renderer.Sprite = Resources.LoadSprite(path);
        }
    }
}
