namespace Updraft.Engine.UI;

/// <summary>Hears a pointer go down on its object, and that pointer come up wherever it is by then.</summary>
public interface IPressHandler
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}
