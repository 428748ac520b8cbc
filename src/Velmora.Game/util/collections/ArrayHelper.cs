namespace TarnelLibrary;

/// <summary>Edits of an array in place.</summary>
public static class ArrayHelper
{
    public static void SwapElements<T>(ref T[] array, int indexFrom, int indexTo) =>
        (array[indexFrom], array[indexTo]) = (array[indexTo], array[indexFrom]);
}
