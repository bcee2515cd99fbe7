/*
 * Holds SerializableDictionary to the behaviour of Dictionary by making the same changes to both
 * and comparing them after each one, then checks that duplicates and changes during enumeration
 * are refused.
 */
using Velquist.Game.Framework.Saves;

namespace Velquist.Tests.Game.Framework.Saves;

public class SerializableDictionaryTests
{
    [Fact]
    public void AgreesWithTheRuntimesDictionaryThroughRandomChanges()
    {
        // The fixed seed repeats the same steps in each run, so a failure can be reproduced.
        var random = new Random(1);
        var ours = new SerializableDictionary<string, int>();
        var theirs = new Dictionary<string, int>();
        for (var step = 0; step < 2000; step++)
        {
            // Only 60 keys for 2000 steps, so overwriting, removing absent keys and adding removed
            // ones again all come up.
            var key = "key" + random.Next(60);
            // Clears at steps 699 and 1399, leaving time to refill after each.
            if (step % 700 == 699)
            {
                ours.Clear();
                theirs.Clear();
            }
            else if (random.Next(3) == 0)
            {
                Assert.Equal(theirs.Remove(key), ours.Remove(key));
            }
            else
            {
                ours[key] = theirs[key] = step;
            }

            // Compares the order as well as the content, so reused slots must come up in the same
            // places.
            Assert.Equal(theirs.ToArray(), ours.ToArray());
        }
    }

    [Fact]
    public void RefusesDuplicatesAndChangesUnderAnEnumerator()
    {
        var dictionary = new SerializableDictionary<string, int> { { "a", 1 } };
        Assert.Throws<ArgumentException>(() => dictionary.Add("a", 2));
        var pairs = dictionary.GetEnumerator();
        // Overwriting the value of an existing key is enough to invalidate the enumerator.
        dictionary["a"] = 3;
        Assert.Throws<InvalidOperationException>(() => pairs.MoveNext());
    }
}
