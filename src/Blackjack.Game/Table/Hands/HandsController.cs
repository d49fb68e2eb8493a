using System.Globalization;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Table.Hands;

/// <summary>
/// Looks after the four hands together: dims the split hand that is not being played, gives the right
/// hand the capacity the screen allows, and shows or hides every total by the player's setting.
/// </summary>
public sealed class HandsController : Component
{
    private const int rightHandCapacity = 3;

    private ISettingsModel settingsModel = null!;
    private IHandSystem handSystem = null!;

    public Hand? MainHand { get; set; }

    public Hand? LeftHand { get; set; }

    public Hand? RightHand { get; set; }

    public Hand? DealerHand { get; set; }

    /// <summary>Where the settings and the hand system are read from; handed over by the builder.</summary>
    public IArchitecture? Registry { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = Registry ?? throw new InvalidOperationException("[HandsController] Awake: No registry was handed over; build the hands with HandsBuilder.");
        if (MainHand == null || LeftHand == null || RightHand == null || DealerHand == null)
        {
            throw new InvalidOperationException("[HandsController] Awake: A hand is missing; build the hands with HandsBuilder.");
        }
        settingsModel = registry.GetModel<ISettingsModel>();
        handSystem = registry.GetSystem<IHandSystem>();
        adjustRightHand();
        AddUnRegister(registry.RegisterEvent<ShowPlayerOpsEndEvt>(e => highlightHand(e.FocusedHandType)));
        AddUnRegister(registry.RegisterEvent<SplitedGameOverEndEvt>(e => highlightHand(e.HandType)));
        AddUnRegister(registry.RegisterEvent<AmendRightHandEndEvt>(_ => highlightHand(HandType.PLAYER_RIGHT)));
        AddUnRegister(registry.RegisterEvent<DealerHitEndEvt>(onDealerHitEnd));
    }

    protected override void Start() => AddUnRegister(settingsModel.IsHandCountOn.RegisterWithInitValue(onHandCountChanged));

    // Only a screen at least three times as wide as it is high has room for a longer right hand.
    private void adjustRightHand()
    {
        if (Host.Screen.Width / Host.Screen.Height <= 2)
        {
            RightHand!.InitCapacity = rightHandCapacity;
        }
    }

    private void onDealerHitEnd(DealerHitEndEvt e)
    {
        if (!handSystem.IsLeftHandled)
        {
            highlightHand(HandType.PLAYER_LEFT);
        }
    }

    private void onHandCountChanged(bool isOn)
    {
        DealerHand!.SetPointSumOnOff(isOn);
        MainHand!.SetPointSumOnOff(isOn);
        LeftHand!.SetPointSumOnOff(isOn);
        RightHand!.SetPointSumOnOff(isOn);
    }

    private void highlightHand(HandType handType)
    {
        switch (handType)
        {
            case HandType.PLAYER_MAIN:
                break;
            case HandType.PLAYER_LEFT:
                LeftHand!.SetMaskOnOff(false);
                RightHand!.SetMaskOnOff(true);
                break;
            case HandType.PLAYER_RIGHT:
                LeftHand!.SetMaskOnOff(true);
                RightHand!.SetMaskOnOff(false);
                break;
            default:
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}] {1}: Something is wrong, hand type {2} should not be here.", nameof(HandsController), nameof(highlightHand), handType));
                break;
        }
    }
}
