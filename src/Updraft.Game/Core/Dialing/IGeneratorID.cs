namespace Updraft.Game.Core.Dialing;

/// <summary>Hands out ids.</summary>
public interface IGeneratorID
{
    int GetUniqueID();
}
