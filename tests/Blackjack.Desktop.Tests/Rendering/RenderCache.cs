namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// One art cache for the render tests of a run, in a folder of its own: painting the table's art is
/// slow, so the tests share it, and nothing another run left in the shared temporary folder is read.
/// </summary>
internal static class RenderCache
{
    private static readonly Lazy<string> folder = new(create);

    public static string Folder => folder.Value;

    private static string create()
    {
        string path = Directory.CreateTempSubdirectory("blackjack-render-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (IOException)
            {
                // A cache left behind holds only pictures; the system's cleaning takes it.
            }
        };
        return path;
    }
}
