namespace Glimmerdash;

/// <summary>One finished dancer: its outfit and its base payout.</summary>
public sealed class CharacterPreview
{
    /// <summary>0 in the queue; on a stage, the dancer's number in placing order, from 1.</summary>
    public int id;
    public long cashValue;
    public int bodyId;
    public int mouthId;
    public int accId;
    public int eyeId;
    public int weaponId;
    public int toiletId;

    public CharacterPreview Copy(int id)
    {
        var copy = (CharacterPreview)MemberwiseClone();
        copy.id = id;
        return copy;
    }
}
