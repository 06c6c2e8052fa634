namespace Glimmerdash;

/// <summary>Hands out copies of a template by key and takes them back for reuse; it never destroys one.</summary>
public abstract class ShowPool<TKey, TItem> : Component
    where TKey : notnull
    where TItem : class, IPlaced
{
    // Only what was returned is free: a dancer in the hidden lobby is inactive too, but still in use.
    readonly Dictionary<TKey, Stack<TItem>> _dictionary = [];
    readonly Dictionary<SceneObject, (TItem Item, Stack<TItem> Free)> made = [];
    readonly PriorityQueue<SceneObject, double> _returnPool = new();
    double clock;

    protected int ReturnsPending => _returnPool.Count;

    /// <summary>Hides the object after that many seconds of game time, which frees it.</summary>
    public void ReturnPool(SceneObject obj, float time) => _returnPool.Enqueue(obj, clock + time);

    protected TItem Take(TKey key, Template<TItem> template, SceneObject? parent)
    {
        if (!_dictionary.TryGetValue(key, out var free))
            _dictionary[key] = free = [];

        if (free.TryPop(out var item))
        {
            item.Object.SetParent(parent ?? Object);
        }
        else
        {
            item = template.Create(parent ?? Object);
            made[item.Object] = (item, free);
        }

        item.Object.Active = true;
        return item;
    }

    protected virtual void PutAway(SceneObject obj) => obj.Active = false;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        while (_returnPool.TryPeek(out _, out var due) && due <= clock)
            Free(_returnPool.Dequeue());
    }

    void Free(SceneObject obj)
    {
        if (obj.IsDestroyed || !obj.Active)
            return;

        PutAway(obj);
        if (made.TryGetValue(obj, out var copy))
            copy.Free.Push(copy.Item);
    }
}
