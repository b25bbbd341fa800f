namespace Kilnmere.Game.Core;

/// <summary>Counts, sums and searches over the record's arrays.</summary>
public static class Calculations
{
    private const int Million = 1_000_000;

    public static int SumBoolTypesInArray(ReadOnlySpan<bool> array, bool val = true) => array.Count(val);

    /// <summary>The largest entry, and never less than zero.</summary>
    public static double GetMaxArrayValue(double[] array) => array.Aggregate(0.0, Math.Max);

    /// <summary>The largest entry, and never less than zero.</summary>
    public static int GetMaxArrayValue(int[] array) => array.Aggregate(0, Math.Max);

    public static int SumArrayValues(int[] array) => array.Aggregate(0, (sum, value) => unchecked(sum + value));

    public static double SumArrayValues(double[] array) => array.Sum();

    public static int CountActiveObjects(IEnumerable<Node> nodes) => nodes.Count(node => node.Shown);

    /// <summary>How many entries are greater than <paramref name="val"/>.</summary>
    public static int CalculateNonZeroArrayValues(double[] array, int val) => array.Count(entry => entry > val);

    public static bool FindValueInArray(int targetValue, int[] array) => array.Contains(targetValue);

    public static bool CheckArrayValue(int[] array, int value) => FindValueInArray(value, array);

    public static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>An amount in whole millions.</summary>
    public static int ConvertDoubleToInt(double amount) => (int)MathF.Floor((float)amount / Million);

    public static double ConvertIntToDouble(int millions) => (double)millions * Million;

    /// <summary>The window's height over its width.</summary>
    public static float GetAspectRatio() => Application.ScreenSize.Y / Application.ScreenSize.X;

    /// <summary>The indices of the first two false entries; -1 for each that does not exist.</summary>
    public static void FindFalseValues(bool[] array, out int firstFalseIndex, out int secondFalseIndex)
    {
        firstFalseIndex = Array.IndexOf(array, false);
        secondFalseIndex = Array.IndexOf(array, false, firstFalseIndex + 1);
    }

    /// <summary>Distinct indices below <paramref name="length"/>, in random order.</summary>
    public static int[] GetRandomArray(int length, int count)
    {
        if (count > length)
        {
            Log.Warning("Count parameter exceeds length parameter. Defaulting to length parameter.");
            count = length;
        }

        var left = Enumerable.Range(0, length).ToList();
        var drawn = new int[count];
        for (var i = 0; i < count; i++)
        {
            var pick = Rng.Range(0, left.Count);
            drawn[i] = left[pick];
            left.RemoveAt(pick);
        }
        return drawn;
    }

    public static bool CheckNumberIn2DArray(int[,] array, int rowIndex, int numberToCheck)
    {
        if (rowIndex >= array.GetLength(0))
            return false;
        for (var column = 0; column < array.GetLength(1); column++)
        {
            if (array[rowIndex, column] == numberToCheck)
                return true;
        }
        return false;
    }

    public static bool IsIndexInRange<T>(T[] array, int index) => index >= 0 && index < array.Length;
}
