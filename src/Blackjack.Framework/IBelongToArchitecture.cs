namespace Blackjack.Framework;

/// <summary>Anything the registry hands itself to before use.</summary>
public interface IBelongToArchitecture
{
    IArchitecture Architecture { get; }

    void SetArchitecture(IArchitecture architecture);
}
