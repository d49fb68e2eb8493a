using System.Numerics;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Engine.Scene;

/// <summary>
/// A scene object: a name, a place in the tree, a transform (left-handed, see <see cref="Euler"/>),
/// an active flag, a picking layer and components. World matrices are cached and rebuilt on demand.
/// Matrices use row vectors: world = scale * rotation * translation * parentWorld.
/// </summary>
public sealed class Node : IUnRegisterOwner
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private List<IUnRegister>? unRegisters;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 lossyScale = Vector3.One;
    private bool dirty = true;
    private bool activeSelf = true;
    private bool activeInHierarchy = true;

    internal Node(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public Node? Parent { get; private set; }

    /// <summary>The picking layer that rays ask for, for example "ClickableChip".</summary>
    public string Layer { get; set; } = "Default";

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    /// <summary>The rectangle transform when this node is a widget, else null.</summary>
    public RectTransform? Rect { get; internal set; }

    /// <summary>True from <see cref="Scene.Destroy"/> on; the node leaves the tree at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and all its parents.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public int ComponentCount => components.Count;

    public Component GetComponentAt(int index) => components[index];

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }
        activeSelf = active;
        refreshActiveInHierarchy();
        if (activeInHierarchy)
        {
            Scene.FlushPendingAwakes();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            markDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            markDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            markDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees (z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            refresh();
            return worldMatrix;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            refresh();
            return worldToLocal;
        }
    }

    /// <summary>World position of the node's origin.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    /// <summary>World rotation (the product of the rotations up the tree; scale is ignored).</summary>
    public Quaternion Rotation
    {
        get
        {
            refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>World scale as the product of local scales (exact without rotated non-uniform parents).</summary>
    public Vector3 LossyScale
    {
        get
        {
            refresh();
            return lossyScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// Moves the node under <paramref name="parent"/> (null: a root of the scene). With keepWorld the
    /// world position and rotation stay as they were (scale approximately, as products of local scales).
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }
        if (parent != null && (parent == this || parent.IsDescendantOf(this)))
        {
            Log.Warning("[Node] SetParent: Can not parent " + Name + " under its own descendant " + parent.Name + ".");
            return;
        }
        Vector3 worldPos = Vector3.Zero;
        Quaternion worldRot = Quaternion.Identity;
        Vector3 worldScale = Vector3.One;
        if (keepWorld)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }
        if (Parent == null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            Parent.children.Remove(this);
        }
        Parent = parent;
        if (parent == null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }
        if (keepWorld)
        {
            if (parent == null)
            {
                localPosition = worldPos;
                localRotation = worldRot;
                localScale = worldScale;
            }
            else
            {
                localPosition = Vector3.Transform(worldPos, parent.WorldToLocalMatrix);
                localRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * worldRot);
                Vector3 ps = parent.LossyScale;
                localScale = new Vector3(safeDiv(worldScale.X, ps.X), safeDiv(worldScale.Y, ps.Y), safeDiv(worldScale.Z, ps.Z));
            }
        }
        markDirty();
        refreshActiveInHierarchy();
        if (activeInHierarchy)
        {
            Scene.FlushPendingAwakes();
        }
    }

    public int GetSiblingIndex() => Parent == null ? Scene.RootIndexOf(this) : Parent.children.IndexOf(this);

    /// <summary>Moves the node within its parent's children (the drawing order of widgets).</summary>
    public void SetSiblingIndex(int index)
    {
        List<Node> list = Parent == null ? Scene.Roots : Parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsDescendantOf(Node other)
    {
        for (Node? p = Parent; p != null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The direct child with this name, or a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        Node current = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            Node? next = null;
            for (int i = 0; i < current.children.Count; i++)
            {
                Node c = current.children[i];
                if (!c.IsDestroyed && string.CompareOrdinal(c.Name, 0, path, start, end - start) == 0 && c.Name.Length == end - start)
                {
                    next = c;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
            if (slash < 0)
            {
                return current;
            }
            start = slash + 1;
        }
        return current;
    }

    /// <summary>The first descendant (depth first) with this name.</summary>
    public Node? FindDeep(string name)
    {
        for (int i = 0; i < children.Count; i++)
        {
            Node c = children[i];
            if (c.Name == name && !c.IsDestroyed)
            {
                return c;
            }
            Node? found = c.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Adds a component; its creation step runs now, or with its batch (template, scene build).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public void AddComponent(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (component is RectTransform rect)
        {
            Rect = rect;
        }
        Scene.Register(component);
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        T? found = GetComponent<T>();
        component = found!;
        return found != null;
    }

    /// <summary>This node's component or the first in its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>This node's component or the nearest parent's.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (Node? n = this; n != null; n = n.Parent)
        {
            T? found = n.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Appends every matching component of this node and its descendants (depth first) to results.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                results.Add(t);
            }
        }
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Ties a listener handle to this node's destruction.</summary>
    public void AddUnRegister(IUnRegister unRegister) => (unRegisters ??= new List<IUnRegister>()).Add(unRegister);

    public override string ToString() => Name;

    internal List<Node> Children => children;

    internal List<Component> Components => components;

    internal void RunUnRegisters()
    {
        if (unRegisters == null)
        {
            return;
        }
        for (int i = 0; i < unRegisters.Count; i++)
        {
            unRegisters[i].UnRegister();
        }
        unRegisters.Clear();
    }

    internal void DetachForDestroy()
    {
        if (Parent == null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            Parent.children.Remove(this);
        }
        Parent = null;
    }

    private void markDirty()
    {
        if (dirty)
        {
            return;
        }
        dirty = true;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].markDirty();
        }
    }

    private void refresh()
    {
        if (!dirty)
        {
            return;
        }
        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (Parent == null)
        {
            worldMatrix = local;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        else
        {
            worldMatrix = local * Parent.WorldMatrix;
            worldRotation = Parent.Rotation * localRotation;
            lossyScale = Parent.LossyScale * localScale;
        }
        if (!Matrix4x4.Invert(worldMatrix, out worldToLocal))
        {
            // A zero scale somewhere above: points cannot be expressed locally, keep them where they are.
            worldToLocal = Matrix4x4.CreateTranslation(-worldMatrix.Translation);
        }
        dirty = false;
    }

    private void refreshActiveInHierarchy()
    {
        bool value = activeSelf && (Parent == null || Parent.activeInHierarchy);
        if (value == activeInHierarchy)
        {
            return;
        }
        activeInHierarchy = value;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].refreshActiveInHierarchy();
        }
    }

    private static float safeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
