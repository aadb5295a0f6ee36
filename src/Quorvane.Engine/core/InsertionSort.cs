namespace Quorvane.Engine.Core;

/// <summary>
/// A stable sort that allocates nothing, unlike List.Sort with a comparison: for the short lists of a
/// frame that arrive mostly in last frame's order.
/// </summary>
public static class InsertionSort
{
    public static void Sort<T, TOrder>(List<T> list, TOrder order) where TOrder : struct, IListOrder<T>
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && order.Before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
