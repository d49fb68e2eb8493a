namespace Blackjack.Logic.Rules;

/// <summary>
/// The two running totals of a hand: <see cref="Small"/> counts every ace as 1, <see cref="Big"/> counts
/// the first ace as 11 while no ace is yet counted high.
/// </summary>
internal struct HandTotal
{
    public int Big;
    public int Small;

    public void Add(int point)
    {
        if (point == 1)
        {
            Big += Big == Small ? 11 : 1;
            Small += 1;
            return;
        }
        int value = point >= 10 ? 10 : point;
        Big += value;
        Small += value;
    }

    public void Clear()
    {
        Big = 0;
        Small = 0;
    }
}
