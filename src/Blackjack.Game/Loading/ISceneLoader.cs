namespace Blackjack.Game.Loading;

/// <summary>Starts loading a scene in the background, with activation held back.</summary>
public interface ISceneLoader
{
    ISceneLoadOperation LoadSceneAsync(string path);
}
