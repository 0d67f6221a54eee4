using System.Collections;
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>The character catalogue: one entry per character, the photo haircut included.</summary>
sealed class CharacterInfoList(List<CharacterInfo> entries) : IReadOnlyList<CharacterInfo>
{
    public List<CharacterInfo> characterInfos { get; private set; } = entries;

    public int Count => characterInfos.Count;

    public CharacterInfo this[int index] => characterInfos[index];

    /// <summary>Replaces the catalogue with copies of the entries.</summary>
    public void LoadList(IEnumerable<CharacterInfo> infos) => characterInfos = CompactFormatterFileManager.Clone(infos.ToList());

    /// <summary>Copies of the entries, which can be changed without changing the catalogue.</summary>
    public List<CharacterInfo> GetCharacterInfos() => CompactFormatterFileManager.Clone(characterInfos);

    /// <summary>The entries themselves, so that an edit made through the array changes the catalogue.</summary>
    public CharacterInfo[] GetCharacterInfosRealtime() => [.. characterInfos];

    public IEnumerator<CharacterInfo> GetEnumerator() => characterInfos.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
