namespace Velquist.Game.Scenes.Beacon.Terminal;

/// <summary>Makes a text look half alien, the same way every time.</summary>
public static class Leet
{
    private const int SEED = 1977;
    private const int LEAST_STEP = 5;

    // The characters that can be garbled, and the look-alike of each.
    private static readonly string arr = "abcdefghijklmnopqrstuvwxyz.,!?";
    private static readonly string earr = "αþçðεƒğħïĵķłмηøρφяšτµνωχÿž·¸¡¿";

    public static string LEET(string plaintext)
    {
        var random = new RandomNumberGenerator(SEED);
        var text = plaintext.ToCharArray();
        for (var position = Step(); position < text.Length; position += Step())
        {
            if (arr.IndexOf(char.ToLowerInvariant(text[position])) is >= 0 and var index)
            {
                text[position] = earr[index];
            }
        }

        return new(text);

        int Step() => (int)(random.Next() & 3) + LEAST_STEP;
    }
}
