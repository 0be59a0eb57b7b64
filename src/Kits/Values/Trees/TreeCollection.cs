/*
 * Stores items at each node and presents a node with all its descendants as one sequence. Searches
 * use that sequence, while removal and replacement work on a node's own list and descend only if
 * nothing matched there. Changes to Items must be followed by OnModified, which raises Modified
 * and so reaches the parent.
 */
namespace Mirvanta.Kits.Values.Trees;

/// <summary>A tree node that is also a sequence of items.</summary>
public interface ITreeCollection<T> : IModifiableTreeItem<ITreeCollection<T>>, IEnumerable<T>;

/// <summary>Its own items and then its children's. A change goes to the children only when none of its own items matches.</summary>
public class TreeCollection<TItem> : ScriptableModifiableTreeItem<TreeCollection<TItem>, ITreeCollection<TItem>>, ITreeCollection<TItem>
{
    /// <summary>
    /// Climbs until a node has no parent; a lone node is its own root.
    /// </summary>
    public TreeCollection<TItem> Root => (Parent as TreeCollection<TItem>)?.Root ?? this;

    protected List<TItem> Items { get; } = [];

    public static IEnumerable<int> FindAllIndexes<T>(IList<T> list, Predicate<T> predicate) =>
        Enumerable.Range(0, list.Count).Where(index => predicate(list[index]));

    public void AddItem(TItem item)
    {
        Items.Add(item);
        OnModified();
    }

    public bool HasItem(TItem item) => HasItem(other => Equals(other, item));

    public bool HasItem(Predicate<TItem> predicate) => this.Any(predicate.Invoke);

    public void RemoveItem(TItem item) => RemoveItem(other => Equals(other, item));

    public void RemoveItem(Predicate<TItem> predicate)
    {
        // Each child decides for itself, so one branch may stop at its top while another is
        // searched deeper.
        if (Items.RemoveAll(predicate) > 0)
            OnModified();
        else
            ChildItems.ForEach(child => child.RemoveItem(predicate));
    }

    public void UpdateItem(Predicate<TItem> predicate, TItem item)
    {
        // The matches are listed before any write, since a replaced item may no longer satisfy the
        // predicate and the count is needed afterwards.
        var places = FindAllIndexes(Items, predicate).ToList();
        places.ForEach(index => Items[index] = item);
        if (places.Count > 0)
            OnModified();
        else
            ChildItems.ForEach(child => child.UpdateItem(predicate, item));
    }

    /// <summary>
    /// Depth first: a node holding 1, with children holding 2 (whose own child holds 3) and 4,
    /// yields 1, 2, 3, 4.
    /// </summary>
    public IEnumerator<TItem> GetEnumerator() => Items.Concat(ChildItems.SelectMany(child => child)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
