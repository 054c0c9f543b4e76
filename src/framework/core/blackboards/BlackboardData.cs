/*
 * Holds default entries and writes them into a Blackboard on request. The list is sorted when it
 * is set at creation, in the order that CompareTo defines, but it stays open to changes, so
 * SetDefaultValues sorts it again before writing. Lookups scan from the front and hand out the
 * entries themselves, not copies.
 */
namespace Brenn;

/// <summary>The authored default values of a blackboard.</summary>
public sealed class BlackboardData : Asset
{
    /// <summary>Which of an entry's value fields counts.</summary>
    public enum BlackboardValueType
    {
        Int,
        Float,
        Bool,
        String,
        Vector3,
        Color,
        Object,
    }

    public List<BlackboardEntry> Entries
    {
        get;
        init => field = [.. value.Order()];
    } = [];

    /// <summary>Higher priority first, then by category, then by key. Equal entries keep their order.</summary>
    public void SortEntries()
    {
        // The sorted array must be complete before the list is cleared, because Order reads the
        // list lazily. List.Sort would not keep equal entries in order.
        BlackboardEntry[] sorted = [.. Entries.Order()];
        Entries.Clear();
        Entries.AddRange(sorted);
    }

    public BlackboardEntry? GetEntry(string key) => Entries.Find(entry => entry.key == key);

    public bool HasKey(string key) => GetEntry(key) is not null;

    public List<BlackboardEntry> GetEntriesByCategory(string? category) =>
        Entries.FindAll(entry => entry.category == category);

    public List<BlackboardEntry> GetEntriesByPriority(int priority) =>
        Entries.FindAll(entry => entry.priority == priority);

    public void SetDefaultValues(Blackboard blackboard)
    {
        SortEntries();
        foreach (var entry in Entries)
        {
            // A read-only entry is written only while the board lacks its key. Of two read-only
            // entries for one new key with priorities 9 and 4, the 9 comes first and the 4 is
            // skipped.
            if (!entry.isReadOnly || !blackboard.HasKey(entry.key))
                blackboard.SetValue(entry.key, entry.Value, entry.priority, entry.isReadOnly);
        }
    }

    /// <summary>One default value.</summary>
    public sealed class BlackboardEntry : IComparable<BlackboardEntry>
    {
        public string key = "";
        public BlackboardValueType valueType;
        public int priority;
        public string? category;
        public bool isReadOnly;
        public string? description;
        public int intValue;
        public float floatValue;
        public bool boolValue;
        public string? stringValue;
        public Vector3 vector3Value;
        public Colour colorValue;
        public object? objectValue;

        /// <summary>
        /// A valueType outside the enum throws.
        /// </summary>
        internal object? Value => valueType switch
        {
            BlackboardValueType.Int => intValue,
            BlackboardValueType.Float => floatValue,
            BlackboardValueType.Bool => boolValue,
            BlackboardValueType.String => stringValue,
            BlackboardValueType.Vector3 => vector3Value,
            BlackboardValueType.Color => colorValue,
            BlackboardValueType.Object => objectValue,
        };

        /// <summary>
        /// The copy is shallow, so both entries share the object in objectValue.
        /// </summary>
        public BlackboardEntry Clone() => (BlackboardEntry)MemberwiseClone();

        public int CompareTo(BlackboardEntry? other)
        {
            if (other is null)
                return 1;

            // The operands are swapped to put high numbers first: for 5 against 2, 2.CompareTo(5)
            // is negative, so 5 leads.
            if (priority != other.priority)
                return other.priority.CompareTo(priority);

            // Ordinal order is the same in every culture and puts a null category first.
            var byCategory = string.CompareOrdinal(category, other.category);
            return byCategory != 0 ? byCategory : string.CompareOrdinal(key, other.key);
        }
    }
}
