using System.Collections;

namespace Trimora.Game.Haircut;

/// <summary>The character catalogue: one entry per character, the photo haircut included.</summary>
sealed class CharacterInfoList(List<CharacterInfo> entries) : IReadOnlyList<CharacterInfo>
{
    public List<CharacterInfo> characterInfos { get; private set; } = entries;

    public int Count => characterInfos.Count;

    public CharacterInfo this[int index] => characterInfos[index];

    /// <summary>The entries themselves, so that an edit made through the array changes the catalogue.</summary>
    public CharacterInfo[] GetCharacterInfosRealtime() => [.. characterInfos];

    public IEnumerator<CharacterInfo> GetEnumerator() => characterInfos.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
