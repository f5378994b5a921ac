namespace Updraft.Engine.UI;

/// <summary>Hears a press and release on its object, or on an object below it that handles no clicks itself.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}
