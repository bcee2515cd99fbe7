namespace Velquist.Game.Framework.Saves;

/// <summary>
/// Default equality, with a string hash that is the same in every process. Hash codes are stored in the saved game, and the
/// runtime's own change from run to run.
/// </summary>
internal sealed class KeyComparer<TKey> : IEqualityComparer<TKey>
    where TKey : notnull
{
    public static readonly KeyComparer<TKey> Default = new();

    private const int SEED = 5381;
    private const int UNIT_FACTOR = 33;
    private const int ODD_FACTOR = 1566083941;

    public bool Equals(TKey? x, TKey? y) => EqualityComparer<TKey>.Default.Equals(x, y);

    public int GetHashCode(TKey key)
    {
        if (key is not string text)
        {
            return key.GetHashCode();
        }

        Span<int> hashes = [SEED, SEED];
        for (var i = 0; i < text.Length && text[i] != 0; i++)
        {
            hashes[i % 2] = (hashes[i % 2] * UNIT_FACTOR) ^ text[i];
        }

        return hashes[0] + hashes[1] * ODD_FACTOR;
    }
}
