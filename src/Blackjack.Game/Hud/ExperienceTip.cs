/*
 * Tests each frame whether the pointer lies in the level sphere's rectangle and switches the tip
 * to match. The text is rebuilt only while hovering, when the level or experience HUDPanel shows
 * differs from the pair last written. Reading the panel instead of the account keeps the tip in
 * step with the level label.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Hud;

/// <summary>While the pointer rests on the level sphere, a tip beside it says how much experience the next level still needs.</summary>
public sealed class ExperienceTip : Component
{
    public const string TO_NEXT_KEY = "hud_exp_to_next";
    public const string TOP_LEVEL_KEY = "hud_exp_top_level";

    private ILocalizationSystem localization = null!;
    private int shownLevel = -1;
    private int shownExp = -1;

    public IArchitecture? Registry { get; set; }

    public required HUDPanel Hud { get; init; }

    /// <summary>The tip's plate; hidden until the pointer is over the sphere.</summary>
    public required Node Tip { get; init; }

    public required Text TxtTip { get; init; }

    protected override void Awake()
    {
        localization = RegistryGuard.Require(Registry, this).GetSystem<ILocalizationSystem>();
        Tip.SetActive(false);
        // No level equals -1, so the next hovered frame rewrites the text in the new language.
        AddUnRegister(Registry!.RegisterEvent<ChangeLanguageEvt>(_ => shownLevel = -1));
    }

    protected override void Update()
    {
        RectTransform? sphere = Hud.WaterSphereDiagram.Node.Rect;
        bool over = sphere?.Canvas is Canvas canvas && sphere.ContainsCanvasPoint(canvas.ScreenToCanvas(Input.PointerPosition));
        if (over != Tip.ActiveSelf)
        {
            Tip.SetActive(over);
        }
        if (over && (Hud.ShowedLevel != shownLevel || Hud.ShowedExp != shownExp))
        {
            shownLevel = Hud.ShowedLevel;
            shownExp = Hud.ShowedExp;
            // With 500 required and 120 shown at level 3, the tip gets 380 and level 4. Max keeps
            // the amount from going negative when the experience exceeds the requirement.
            TxtTip.Value = shownLevel > LevelSystem.MAX_LEVEL
                ? localization.GetLocalizedString(TOP_LEVEL_KEY)
                : localization.GetLocalizedFormat(TO_NEXT_KEY, MoneyStringUtil.GetMoneyString(Math.Max(0, Hud.ShowedRequiredExp - shownExp)), shownLevel + 1);
        }
    }
}
