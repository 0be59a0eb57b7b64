namespace Mirvanta.Kits.Screens;

/// <summary>A row of a recycled list, which is given other data as the list scrolls.</summary>
public abstract class RecyclableListItem<T> : ClickableListItem
{
    public abstract void Setup(T dataObject);
}

/// <summary>A long list with an empty placeholder for each entry, and real items only on those in view.</summary>
/// <param name="listContainer">The column or grid inside the scroll view. A placeholder is as large as an item.</param>
public sealed class RecyclableListHandler<T>(
    IReadOnlyList<T> dataObjects, Func<RecyclableListItem<T>> listItemPrefab, Node listContainer, ScrollView listScrollRect) : Component
{
    private IReadOnlyList<T> _dataObjects = dataObjects;
    private ObjectPool<RecyclableListItem<T>>? _listItemPool;
    private (float Offset, Vector2 Size) _filledView;

    public event Action<RecyclableListItem<T>>? OnListItemCreated;

    public event Action<T>? OnListItemClicked;

    private ObjectPool<RecyclableListItem<T>> Pool => _listItemPool ??= new(CreateItem, 0, ObjectPool.CreatePoolContainer(listScrollRect));

    public void Setup()
    {
        listScrollRect.Add(this);
        UpdateDataObjects(_dataObjects);
    }

    /// <summary>Shows other entries, from the top.</summary>
    public void UpdateDataObjects(IReadOnlyList<T> replacement)
    {
        _dataObjects = replacement;
        var size = Pool.GetObject().Size;
        Pool.ReturnAllObjectsToPool();
        listContainer.DestroyChildren();
        listContainer.With(replacement.Select(_ => new Node("list_item") { Size = size }));
        listScrollRect.StopGliding();
        listScrollRect.Offset = 0;
        FillView();
    }

    /// <summary>Sets the items in view up again.</summary>
    public void Refresh()
    {
        Pool.ReturnAllObjectsToPool();
        FillView();
    }

    protected override void LateUpdate()
    {
        if (_filledView != (listScrollRect.Offset, listScrollRect.Size))
            FillView();
    }

    private void FillView()
    {
        var view = listScrollRect.WorldBounds.Inflate(Node.Overflow);
        var places = listContainer.Children.Select((node, index) => (node, index, inView: node.WorldBounds.Overlaps(view))).ToList();
        _filledView = (listScrollRect.Offset, listScrollRect.Size);
        foreach (var place in places.Where(place => !place.inView))
            ObjectPool.ReturnChildObjectsToPool(place.node);
        foreach (var (node, index, _) in places.Where(place => place.inView && place.node.Children.Count == 0))
        {
            var item = Pool.GetObject(node);
            (item.Index, item.Data) = (index, _dataObjects[index]);
            item.Setup(_dataObjects[index]);
        }
    }

    private RecyclableListItem<T> CreateItem()
    {
        var item = listItemPrefab();
        item.OnListItemClicked = (index, _) => OnListItemClicked?.Invoke(_dataObjects[index]);
        OnListItemCreated?.Invoke(item);
        return item;
    }
}
