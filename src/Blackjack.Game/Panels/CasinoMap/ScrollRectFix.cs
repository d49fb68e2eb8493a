using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// The toolkit's scroll view, resting while the map is scaled away so a hidden map costs nothing, and
/// taking no new drag while a canvas group above it is not interactable (the map dropping in or
/// closing), as its buttons do.
/// </summary>
public sealed class ScrollRectFix : ScrollView, IDragHandler
{
    private const float restingScale = 0.001f;

    void IDragHandler.OnBeginDrag(PointerEventData data)
    {
        if (isInteractable())
        {
            OnBeginDrag(data);
        }
    }

    void IDragHandler.OnDrag(PointerEventData data) => OnDrag(data);

    void IDragHandler.OnEndDrag(PointerEventData data) => OnEndDrag(data);

    protected override void LateUpdate()
    {
        Vector3 scale = Node.LossyScale;
        if (MathF.Abs(scale.X) > restingScale && MathF.Abs(scale.Y) > restingScale)
        {
            base.LateUpdate();
        }
    }

    private bool isInteractable()
    {
        for (Node? n = Node; n != null; n = n.Parent)
        {
            CanvasGroup? group = n.GetComponent<CanvasGroup>();
            if (group == null)
            {
                continue;
            }
            if (!group.Interactable)
            {
                return false;
            }
            if (group.IgnoreParentGroups)
            {
                break;
            }
        }
        return true;
    }
}
