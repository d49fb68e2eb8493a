using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Table.Cards;

/// <summary>
/// A playing card on the table: its face and back come from its material, its shape from the
/// <see cref="ArcRotate"/> on the same object. Face down and flat from creation.
/// </summary>
public sealed class Card : Component
{
    public static readonly string TAG_CARD_MAT_PATH = "Materials/TagCardMat";

    /// <summary>Shared card material: "_MainTex" face, "_CardBack" back, "_MaskAlpha" darkening.</summary>
    public static readonly string CARD_MAT_PATH = "Materials/CardMat";

    private readonly float maskAlpha = Const.GENERAL_MASK_ALPHA;
    private ArcRotate? arc;
    private MeshRenderer? meshRenderer;
    private string? facePath;
    private bool faceShown;

    // Made once per card rather than per flip.
    private Action<int>? setRotate;
    private Action? revealed;
    private Action? concealed;

    /// <summary>The card it shows; set once when the card object is made.</summary>
    public CardData Data { get; set; } = new();

    /// <summary>True while the card lies face up; changes only when a flip has finished.</summary>
    public bool IsReveal { get; private set; }

    /// <summary>The mesh shaper on the same object (set up on first use when the card is still being built).</summary>
    private ArcRotate acrRotate
    {
        get
        {
            if (arc == null)
            {
                arc = GetComponent<ArcRotate>() ?? Node.AddComponent<ArcRotate>();
                meshRenderer = GetComponent<MeshRenderer>();
                arc.InitMesh();
            }
            return arc;
        }
    }

    protected override void Awake()
    {
        _ = acrRotate;
        setRotate = acrRotate.SetRotate;
        revealed = () => IsReveal = true;
        concealed = () =>
        {
            IsReveal = false;
            hideFace();
        };
    }

    /// <summary>
    /// Gives the card the face of the given style. The picture is loaded the first time the face can
    /// be seen (a flip, a bend, face up), so a shoe of face-down cards holds no faces.
    /// </summary>
    public void LoadFront(string cardfrontName)
    {
        _ = acrRotate;
        facePath = CardPaths.Face(cardfrontName, Data.SuitPoint);
        faceShown = false;
        if (IsReveal)
        {
            showFace();
        }
        else
        {
            meshRenderer?.Material?.SetTexture("_MainTex", null);
        }
    }

    /// <summary>Draws the card with the cut card's material instead.</summary>
    public void LoadTagCardMat()
    {
        _ = acrRotate;
        if (meshRenderer != null)
        {
            meshRenderer.SharedMaterial = Resources.LoadMaterial(TAG_CARD_MAT_PATH);
        }
    }

    public void ShowCardback()
    {
        IsReveal = false;
        acrRotate.SetRotate(0);
    }

    public void ShowCardfront()
    {
        showFace();
        IsReveal = true;
        acrRotate.SetRotate(180);
    }

    /// <summary>Flips the card face up over 0.3 s; an empty step when it already is.</summary>
    public Tween RevealAnim()
    {
        if (IsReveal)
        {
            return Tweens.Sequence();
        }
        showFace();
        return Tweens.To(static () => 0, setRotate ?? acrRotate.SetRotate, 180, 0.3f).OnComplete(revealed ?? (() => IsReveal = true));
    }

    /// <summary>Flips the card face down over dura seconds; only a log line when it already is.</summary>
    public Tween ConcealAnim(float dura)
    {
        if (IsReveal)
        {
            return Tweens.To(static () => 180, setRotate ?? acrRotate.SetRotate, 0, dura).OnComplete(concealed ?? (() => IsReveal = false));
        }
        return Tweens.Sequence().AppendCallback(() => Log.Info("[Card] ConcealAnim: Card is already conealed, so just skip."));
    }

    public void Conceal()
    {
        if (IsReveal)
        {
            acrRotate.SetRotate(0);
            IsReveal = false;
            hideFace();
        }
    }

    /// <summary>Curls the card from one angle to another in whole degrees; the face state is untouched.</summary>
    public Tween BendAnim(int startDegree, int endDegree, bool isLeft, float dura)
    {
        // A curled corner shows the face underneath.
        showFace();
        return Tweens.To(() => startDegree, v => acrRotate.SetBend(v, isLeft), endDegree, dura);
    }

    private void showFace()
    {
        if (faceShown || facePath == null)
        {
            return;
        }
        _ = acrRotate;
        if (meshRenderer?.Material is { } material)
        {
            material.SetTexture("_MainTex", Resources.LoadTexture(facePath, reloadable: true));
            faceShown = true;
        }
    }

    /// <summary>A card lying face down lets its face go, so the picture can leave the GPU while nobody sees it.</summary>
    private void hideFace()
    {
        if (faceShown && meshRenderer?.Material is { } material)
        {
            material.SetTexture("_MainTex", null);
            faceShown = false;
        }
    }

    /// <summary>
    /// Readies the object of a card of the last shoe for the next: nothing moves it any more, it lies
    /// flat and face down, undimmed, in <paramref name="back"/> when one is given.
    /// </summary>
    public void Recycle(Texture? back)
    {
        Tweens.KillTarget(Node);
        IsReveal = false;
        hideFace();
        acrRotate.SetRotate(0);
        SetMaskOnOff(false);
        if (back != null)
        {
            meshRenderer?.Material?.SetTexture("_CardBack", back);
        }
    }

    public void SetMaskOnOff(bool isMaskOn)
    {
        _ = acrRotate;
        meshRenderer?.Material?.SetFloat("_MaskAlpha", isMaskOn ? maskAlpha : 0f);
    }
}
