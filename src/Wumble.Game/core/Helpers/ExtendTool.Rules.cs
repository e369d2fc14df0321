namespace Wumble.Game;

/// <summary>Small stateless operations shared by the rules and the screens.</summary>
public static partial class ExtendTool
{
    /// <summary>A uniform draw with both ends included.</summary>
    public static int GetRandomFromInterval(int min, int max) =>
        max == int.MaxValue ? (int)Run.Current.Random.NextInt64(min, max + 1L) : Run.Current.Random.Next(min, max + 1);

    /// <summary>A uniform draw with two decimals, both ends included.</summary>
    public static float GetFloatRandomFromInterval(float min, float max) =>
        GetRandomFromInterval((int)(min * 100f), (int)(max * 100f)) / 100f;

    /// <summary>
    /// An index drawn by weight, counted from 1 when <paramref name="isEquip"/>. Without any weight the result is the
    /// number of weights.
    /// </summary>
    public static int GenerateRandomNumberWithIntWeights(int[] weights, bool isEquip) =>
        PickByWeight(weights, weights.Sum(), isEquip);

    /// <inheritdoc cref="GenerateRandomNumberWithIntWeights"/>
    public static int GenerateRandomNumberWithFloatWeights(float[] weights, bool isEquip) =>
        PickByWeight(weights, weights.Sum(weight => (int)weight), isEquip);

    /// <summary>The last of the ascending bracket starts that is not above the target; there must be one.</summary>
    public static int GetLevelAmong(List<int> numbers, int targetNumber) =>
        numbers[FindInsertPosition(numbers, targetNumber) - 1];

    /// <summary>Where the target belongs in an ascending list; just after it when it is already there.</summary>
    public static int FindInsertPosition(List<int> numbers, int target)
    {
        int found = numbers.BinarySearch(target);
        return found >= 0 ? found + 1 : ~found;
    }

    /// <summary>The formula behind every level-scaled number: (level × k)^m + level × n + b, truncated.</summary>
    public static int CalculateNum(int level, float k, float m, float n, float b) =>
        (int)(Math.Pow(level * k, m) + (level * n) + b);

    /// <summary>A number from -0.5 to 0.5 that depends only on the date, and on the time when asked.</summary>
    public static float DateRand(this object? obj, DateTime dt, bool useTime)
    {
        float year = dt.Year + (useTime ? dt.Hour : 0);
        float month = dt.Month + (useTime ? dt.Minute : 0);
        float day = dt.Day + (useTime ? dt.Second : 0);
        float tenth = MathF.Round(((year * 100f) + month) / day) * 0.1f;
        float scale = MathF.Round((tenth - MathF.Round(tenth)) * 10f) * 10f;
        float spread = ((month * 100f) + day) / year * scale;
        return spread - MathF.Round(spread);
    }

    private static int PickByWeight<T>(T[] weights, int range, bool isEquip)
        where T : INumber<T>
    {
        T draw = T.CreateChecked(Run.Current.Random.Next(range));
        T total = T.Zero;
        for (int i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (draw < total)
            {
                return isEquip ? i + 1 : i;
            }
        }

        return weights.Length;
    }
}
