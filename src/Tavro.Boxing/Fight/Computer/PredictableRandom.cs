namespace Tavro.Boxing.Fight.Computer;

/// <summary>Outcomes dealt from a shuffled deck, so that luck evens out with every pass through it.</summary>
public sealed class PredictableRandom
{
    private readonly List<bool> _deck = [];
    private int _currentIndex;

    /// <param name="successRate">The number of successes in a deck, not a fraction.</param>
    public PredictableRandom(float successRate, int deckSize)
    {
        InitializeDeck(successRate, deckSize);
        ShuffleDeck();
    }

    public void InitializeDeck(float successRate, int deckSize)
    {
        var successes = (int)MathF.Round(successRate, MidpointRounding.ToEven);
        _deck.Clear();
        _deck.AddRange(Enumerable.Range(0, deckSize).Select(card => card < successes));
    }

    public void ShuffleDeck()
    {
        for (var last = _deck.Count - 1; last > 0; last--)
        {
            var other = Dice.Range(0, last + 1);
            (_deck[last], _deck[other]) = (_deck[other], _deck[last]);
        }
        _currentIndex = 0;
    }

    public bool GetNext()
    {
        var outcome = Draw();
        _currentIndex++;
        return outcome;
    }

    /// <summary>The next outcome, which stays in the deck.</summary>
    public bool Draw()
    {
        if (_currentIndex >= _deck.Count)
            ShuffleDeck();
        return _deck[_currentIndex];
    }
}
