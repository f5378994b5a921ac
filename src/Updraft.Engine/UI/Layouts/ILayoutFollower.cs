namespace Updraft.Engine.UI.Layouts;

/// <summary>A widget that positions its own parts once its rectangle is settled.</summary>
interface ILayoutFollower
{
    void FollowLayout();
}
