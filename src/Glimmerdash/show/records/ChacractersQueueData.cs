namespace Glimmerdash;

/// <summary>Keeps the finished dancers that wait in the lobby. The newest is placed first.</summary>
public sealed class ChacractersQueueData() : SaveModule<ChacractersQueueDataSaveLoad>(
    KeyUtils.ChacractersQueueData, SaveJson.Default.ChacractersQueueDataSaveLoad)
{
    ChacractersQueueDataSaveLoad chacractersQueue => Record;

    List<CharacterPreview> Queue => chacractersQueue.characterPreviews;

    public List<CharacterPreview> GetListCharacterPreviews() => Queue;

    public void AddCharacterData(CharacterPreview characterPreview)
    {
        Queue.Add(characterPreview);
        Save();
    }

    public void RemoveCharacterData()
    {
        if (Queue.Count > 0)
            Queue.RemoveAt(Queue.Count - 1);
        Save();
    }

    protected override ChacractersQueueDataSaveLoad CreateDefault() => new();
}

/// <summary>The save record of the lobby queue, oldest first.</summary>
public sealed class ChacractersQueueDataSaveLoad
{
    public List<CharacterPreview> characterPreviews = [];
}
