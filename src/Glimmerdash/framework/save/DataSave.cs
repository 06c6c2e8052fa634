namespace Glimmerdash;

/// <summary>A record that is just a list.</summary>
public sealed class DataSave<T>
{
    public List<T> dataList = [];

    public void AddData(T data) => dataList.Add(data);

    public void RemoveData(T data) => dataList.Remove(data);
}
