namespace Blockbound.Game.Battle;

/// <summary>
/// The battle's one sort for lists whose order ties must not depend on the sort's inner workings:
/// an insertion sort, stable and allocation-free, fine for the short lists it sees.
/// </summary>
public static class StableSort
{
    public static void ByOrder(List<Skill> skills) => Sort(skills, static (a, b) => a.skillData.Order.CompareTo(b.skillData.Order));

    public static void Sort<T>(List<T> list, Comparison<T> compare)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
