namespace Blackjack.Engine.Scene;

/// <summary>Fills a freshly created root node (named after the template) with children and components.</summary>
public delegate void TemplateBuilder(Node root);

/// <summary>A code-built node tree registered under a resource path such as "Prefabs/Card".</summary>
public sealed class Template
{
    public Template(string path, TemplateBuilder build)
    {
        Path = path;
        Build = build;
        int slash = path.LastIndexOf('/');
        Name = slash < 0 ? path : path[(slash + 1)..];
    }

    public string Path { get; }

    /// <summary>The name given to every instance's root node.</summary>
    public string Name { get; }

    public TemplateBuilder Build { get; }
}
