/*
 * Keeps members in a list of slots in joining order, with a dictionary from each member to its
 * slot. Removal blanks the slot instead of shifting the others, so the index of a running walk
 * stays right. Blank slots are closed up only while no walk is open, which is why each walk must
 * be disposed, as foreach does.
 */
namespace BrambleGlade.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips members that have left
/// and does not reach those that joined after it began.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!slotOf.Remove(member, out int slot))
            return;
        slots[slot] = null;
        CloseGaps();
    }

    public void Include(T member, bool included)
    {
        if (included)
            Add(member);
        else
            Remove(member);
    }

    public void Clear()
    {
        slotOf.Clear();
        for (int i = 0; i < slots.Count; i++)
            slots[i] = null;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    void CloseGaps()
    {
        // With 5 slots, 2 members lead to packing (5 > 4) but 3 do not (5 <= 6), so not every
        // removal pays for a pass over the list.
        if (walks > 0 || slots.Count <= 2 * Count)
            return;
        slots.RemoveAll(static member => member is null);
        for (int i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            // A member removed and added again during the walk lands beyond this end too.
            end = roster.slots.Count;
            roster.walks++;
        }

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (roster.slots[index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose()
        {
            roster.walks--;
            roster.CloseGaps();
        }
    }
}
