using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Engine.Scene;

/// <summary>
/// One tree of nodes with its components, colliders, cameras, renderers and canvases. Runs the
/// component life cycle for the host; nothing here reads the clock.
/// </summary>
public sealed class Scene
{
    private readonly List<Node> roots = new();
    private readonly List<Component> components = new();
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<Node> destroyQueue = new();
    private int batchDepth;
    private bool hasDestroyedComponents;

    internal Scene(GameHost host, string name)
    {
        Host = host;
        Name = name;
        Physics = new Physics(this);
    }

    public string Name { get; }

    public GameHost Host { get; }

    /// <summary>Ray casts against the box colliders of this scene.</summary>
    public Physics Physics { get; }

    /// <summary>The camera that draws the table and that picking rays start from.</summary>
    public Camera? MainCamera { get; set; }

    public int RootCount => roots.Count;

    public Node GetRoot(int index) => roots[index];

    internal List<Node> Roots => roots;

    internal List<BoxCollider> Colliders { get; } = new();

    internal List<Renderer> Renderers { get; } = new();

    internal List<Canvas> Canvases { get; } = new();

    /// <summary>Creates an empty node, a root when parent is null.</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        var node = new Node(this, name);
        if (parent == null)
        {
            roots.Add(node);
        }
        else
        {
            node.SetParent(parent, keepWorld: false);
        }
        return node;
    }

    /// <summary>Builds a new instance of the template under parent; its creation steps run before this returns.</summary>
    public Node Instantiate(Template template, Node? parent = null)
    {
        BeginBatch();
        Node root = CreateNode(template.Name, parent);
        template.Build(root);
        EndBatch();
        return root;
    }

    /// <summary>Instantiates the template registered under a resource path ("Prefabs/Card").</summary>
    public Node Instantiate(string templatePath, Node? parent = null) => Instantiate(Host.Resources.LoadTemplate(templatePath), parent);

    /// <summary>Runs build with creation steps held back until it returns (a scene or a group of objects).</summary>
    public void Build(Action<Scene> build)
    {
        BeginBatch();
        build(this);
        EndBatch();
    }

    /// <summary>Marks the node and its descendants destroyed; they leave the scene at the end of the frame.</summary>
    public void Destroy(Node? node)
    {
        if (node == null || node.IsDestroyed)
        {
            return;
        }
        markDestroyed(node);
        destroyQueue.Add(node);
    }

    /// <summary>The first node with this name, searching the roots and then depth first.</summary>
    public Node? Find(string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name == name && !roots[i].IsDestroyed)
            {
                return roots[i];
            }
        }
        for (int i = 0; i < roots.Count; i++)
        {
            Node? found = roots[i].FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first live component of this type anywhere in the scene.</summary>
    public T? FindComponent<T>() where T : class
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

    /// <summary>Adds every live component of this type in the scene to the list (for tests and tools).</summary>
    public void FindComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    internal void BeginBatch() => batchDepth++;

    internal void EndBatch()
    {
        batchDepth--;
        if (batchDepth == 0)
        {
            FlushPendingAwakes();
        }
    }

    internal void Register(Component component)
    {
        components.Add(component);
        component.Attach();
        pendingAwake.Add(component);
        if (batchDepth == 0)
        {
            FlushPendingAwakes();
        }
    }

    internal void FlushPendingAwakes()
    {
        if (batchDepth > 0 || pendingAwake.Count == 0)
        {
            return;
        }
        // Awake may create more components; they are appended and handled in this same pass.
        for (int i = 0; i < pendingAwake.Count; i++)
        {
            Component c = pendingAwake[i];
            if (c.IsDestroyed || c.Awoken || !c.Node.ActiveInHierarchy)
            {
                continue;
            }
            c.Awoken = true;
            pendingStart.Add(c);
            c.Awake();
        }
        int write = 0;
        for (int i = 0; i < pendingAwake.Count; i++)
        {
            Component c = pendingAwake[i];
            if (!c.Awoken && !c.IsDestroyed)
            {
                pendingAwake[write++] = c;
            }
        }
        pendingAwake.RemoveRange(write, pendingAwake.Count - write);
    }

    internal void RunStarts()
    {
        int count = pendingStart.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = pendingStart[i];
            if (!c.Started && c.IsActiveAndEnabled && !c.Node.IsDestroyed)
            {
                c.Started = true;
                c.Start();
            }
        }
        int write = 0;
        for (int i = 0; i < pendingStart.Count; i++)
        {
            Component c = pendingStart[i];
            if (!c.Started && !c.IsDestroyed)
            {
                pendingStart[write++] = c;
            }
        }
        pendingStart.RemoveRange(write, pendingStart.Count - write);
    }

    internal void RunUpdates()
    {
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = components[i];
            if (c.Started && c.IsActiveAndEnabled && !c.Node.IsDestroyed)
            {
                c.Update();
            }
        }
    }

    internal void RunLateUpdates()
    {
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = components[i];
            if (c.Started && c.IsActiveAndEnabled && !c.Node.IsDestroyed)
            {
                c.LateUpdate();
            }
        }
    }

    internal void NotifyFocus(bool hasFocus)
    {
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = components[i];
            if (c.Awoken && c.IsActiveAndEnabled)
            {
                c.OnApplicationFocus(hasFocus);
            }
        }
    }

    /// <summary>Removes what was destroyed this frame: destroy steps, unregistering, detaching.</summary>
    internal void FlushDestroyed()
    {
        // Destroy steps may destroy more nodes; those are handled in this same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            Node node = destroyQueue[i];
            runDestroySteps(node);
            node.DetachForDestroy();
        }
        destroyQueue.Clear();
        if (!hasDestroyedComponents)
        {
            return;
        }
        hasDestroyedComponents = false;
        int write = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsDestroyed)
            {
                components[write++] = components[i];
            }
        }
        components.RemoveRange(write, components.Count - write);
    }

    /// <summary>Destroys every node now (scene unload).</summary>
    internal void DestroyAll()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            Destroy(roots[i]);
        }
        FlushDestroyed();
    }

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal int RootIndexOf(Node node) => roots.IndexOf(node);

    private static void markDestroyed(Node node)
    {
        node.IsDestroyed = true;
        for (int i = 0; i < node.Children.Count; i++)
        {
            markDestroyed(node.Children[i]);
        }
    }

    private void runDestroySteps(Node node)
    {
        List<Component> own = node.Components;
        for (int i = 0; i < own.Count; i++)
        {
            Component c = own[i];
            if (c.IsDestroyed)
            {
                continue;
            }
            c.IsDestroyed = true;
            hasDestroyedComponents = true;
            if (c.Awoken)
            {
                try
                {
                    c.OnDestroy();
                }
                catch (Exception e)
                {
                    Log.Error("[Scene] FlushDestroyed: " + c.GetType().Name + " on " + node.Name + " failed to clean up: " + e.Message);
                }
            }
            c.RunUnRegisters();
            c.Detach();
            if (MainCamera == c)
            {
                MainCamera = null;
            }
        }
        node.RunUnRegisters();
        for (int i = 0; i < node.Children.Count; i++)
        {
            runDestroySteps(node.Children[i]);
        }
    }
}
