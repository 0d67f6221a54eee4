namespace Trimora.Game.Haircut;

/// <summary>Marks the list of the older character choice.</summary>
sealed class CharactersHolder : Component;
