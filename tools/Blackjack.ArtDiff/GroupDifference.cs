namespace Blackjack.ArtDiff;

/// <summary>The differences of the pictures of one group, summed up.</summary>
public sealed class GroupDifference
{
    public int Pictures { get; private set; }

    public int Changed { get; private set; }

    public int Largest { get; private set; }

    public double MostChangedShare { get; private set; }

    /// <summary>The picture with the largest difference; null while none changed.</summary>
    public string? LargestPath { get; private set; }

    public void Add(string path, PictureDifference difference)
    {
        Pictures++;
        if (difference.Largest == 0)
        {
            return;
        }
        Changed++;
        MostChangedShare = Math.Max(MostChangedShare, difference.ChangedShare);
        if (difference.Largest > Largest)
        {
            Largest = difference.Largest;
            LargestPath = path;
        }
    }
}
