using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>
/// The trainer's buttons at the table's left edge: the chart (C), the drill (L) and the count (K), each
/// shown while its part of the trainer is switched on in the settings.
/// </summary>
public sealed class TrainerBar : Component
{
    public IArchitecture? Registry { get; set; }

    public Button? BtnChart { get; set; }

    public Button? BtnDrill { get; set; }

    public Button? BtnCount { get; set; }

    public InfoCardPanel? Chart { get; set; }

    public InfoCardPanel? Drill { get; set; }

    public CountPlate? Count { get; set; }

    protected override void Awake()
    {
        ISettingsModel settings = RegistryGuard.Require(Registry, this).GetModel<ISettingsModel>();
        follow(BtnChart, settings.IsStrategyChartOn);
        follow(BtnDrill, settings.IsDrillOn);
        follow(BtnCount, settings.IsCountingOn);
        BtnChart?.OnClick.AddListener(() => Chart?.Open());
        BtnDrill?.OnClick.AddListener(() => Drill?.Open());
        BtnCount?.OnClick.AddListener(() => Count?.Toggle());
    }

    private void follow(Button? button, BindableProperty<bool> isOn)
    {
        if (button != null)
        {
            AddUnRegister(isOn.RegisterWithInitValue(on => button.Node.SetActive(on)));
        }
    }
}
