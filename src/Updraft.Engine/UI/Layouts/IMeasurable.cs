namespace Updraft.Engine.UI.Layouts;

/// <summary>Content that has a size of its own: a text, or the children of a layout.</summary>
interface IMeasurable
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
