/*
 * Supplies the dictionary's array sizes: GetPrime for the first one and ExpandPrime for the next
 * when all slots are in use. The table answers requests up to 7199369, and beyond it odd numbers
 * are tested one by one.
 */
namespace Velquist.Game.Framework.Saves;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Chooses capacities.</summary>
    private static class PrimeHelper
    {
        private const int LARGEST_CAPACITY = 2146435069;
        private const int AVOIDED_STRIDE = 101;

        private static ReadOnlySpan<int> Primes =>
        [
            3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327,
            1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353,
            43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689,
            672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471,
            7199369,
        ];

        /// <summary>
        /// The long product cannot overflow, so the int product is formed only when it fits. A size
        /// of 3 asks for at least 6 and gets 7, and 7 asks for 14 and gets 17.
        /// </summary>
        public static int ExpandPrime(int oldSize) =>
            2L * oldSize >= LARGEST_CAPACITY ? LARGEST_CAPACITY : GetPrime(2 * oldSize);

        /// <summary>
        /// The result is at least 3 even for a request of 0, so a hash can be divided by the bucket
        /// count.
        /// </summary>
        public static int GetPrime(int min)
        {
            foreach (var prime in Primes)
            {
                if (prime >= min)
                {
                    return prime;
                }
            }

            // Setting the lowest bit makes the start odd, as IsPrime requires, since it tries no
            // even divisor.
            for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
            {
                if (IsPrime(candidate) && (candidate - 1) % AVOIDED_STRIDE != 0)
                {
                    return candidate;
                }
            }

            return min;
        }

        private static bool IsPrime(int oddCandidate)
        {
            var limit = (int)Math.Sqrt(oddCandidate);
            for (var divisor = 3; divisor <= limit; divisor += 2)
            {
                if (oddCandidate % divisor == 0)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
