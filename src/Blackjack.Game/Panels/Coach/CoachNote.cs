using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Coach;

/// <summary>
/// The coach's note: one line over the felt when a decision differed from basic strategy. It takes
/// no taps and never waits on the round; a new note replaces the one showing.
/// </summary>
public sealed class CoachNote : Component
{
    public const string TweenId = "CoachNote";

    private const float fadeSeconds = 0.25f;
    private const float holdSeconds = 3.5f;

    private readonly Action onDone;
    private ILocalizationSystem localization = null!;

    public CoachNote() => onDone = () => Node.LocalScale = Vector3.Zero;

    public IArchitecture? Registry { get; set; }

    /// <summary>The note's plate, with its canvas group.</summary>
    public CanvasGroup? Box { get; set; }

    public Text? TxtNote { get; set; }

    /// <summary>Shows the advice at once, fading in, with what the advised play and the one made are worth when the values are given.</summary>
    public void Show(CoachSituation situation, PlayerOpsType advised, PlayerOpsType played = PlayerOpsType.STAND, ActionValues values = default)
    {
        if (Box == null || TxtNote == null)
        {
            return;
        }
        Tweens.Kill(TweenId);
        string advice = CoachTexts.Advice(localization, situation, advised);
        string worth = values == default ? string.Empty : CoachTexts.Values(localization, values, advised, played);
        TxtNote.Value = worth.Length == 0 ? advice : advice + "\n" + worth;
        Box.Alpha = 0f;
        Node.LocalScale = Vector3.One;
        Tweens.Sequence()
            .Append(Box.FadeTo(1f, fadeSeconds))
            .AppendInterval(holdSeconds)
            .Append(Box.FadeTo(0f, fadeSeconds))
            .OnComplete(onDone)
            .SetId(TweenId);
    }

    protected override void Awake()
    {
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        localization = registry.GetSystem<ILocalizationSystem>();
        Node.LocalScale = Vector3.Zero;
        AddUnRegister(registry.RegisterEvent<CoachNoteEvt>(e => Show(e.Situation, e.Advised, e.Played, e.Values)));
    }
}
