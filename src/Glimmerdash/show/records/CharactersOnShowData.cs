using System.Diagnostics.CodeAnalysis;

namespace Glimmerdash;

/// <summary>Keeps the placed dancers and where they stand.</summary>
public sealed class CharactersOnShowData() : SaveModule<CharactersOnShowDataSaveLoad>(
    KeyUtils.CharactersOnShowData, SaveJson.Default.CharactersOnShowDataSaveLoad)
{
    CharactersOnShowDataSaveLoad charactersOnShowData => Record;

    List<CharactersOnShowSubData> Entries => charactersOnShowData.charactersOnShowData;

    public CharactersOnShowDataSaveLoad GetData() => charactersOnShowData;

    public List<CharactersOnShowSubData> GetListCharactersOnShowData() => Entries;

    public void AddNewCharacter(CharactersOnShowSubData charactersOnShowSub)
    {
        Entries.Add(charactersOnShowSub);
        Save();
    }

    /// <summary>Stores where a moved dancer now stands; its entry goes to the end.</summary>
    public void UpdateData(int showIndex, int id, CharacterDance characterDance)
    {
        if (Entries.Find(entry => entry.characterPreview.id == id) is not { } moved)
            return;

        Entries.Remove(moved);
        AddNewCharacter(CharactersOnShowSubData.Of(showIndex, characterDance, moved.characterPreview.Copy(id)));
    }

    public void SetNewPosition() => Save();

    protected override CharactersOnShowDataSaveLoad CreateDefault() => new();
}

/// <summary>The save record of the placed dancers.</summary>
public sealed class CharactersOnShowDataSaveLoad
{
    public List<CharactersOnShowSubData> charactersOnShowData = [];
}

/// <summary>One placed dancer: its stage, from 0, and its anchored position there.</summary>
public sealed class CharactersOnShowSubData
{
    public int showIndex;
    public float xPosition;
    public float yPosition;
    /// <summary>Never null once the save has opened; a damaged save may hold null, and its mend leaves that entry out.</summary>
    [AllowNull]
    public CharacterPreview characterPreview = new();

    public static CharactersOnShowSubData Of(int showIndex, CharacterDance dancer, CharacterPreview outfit) => new()
    {
        showIndex = showIndex,
        xPosition = dancer.Object.AnchoredPosition.X,
        yPosition = dancer.Object.AnchoredPosition.Y,
        characterPreview = outfit,
    };
}
