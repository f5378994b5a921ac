namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that a balloon can be tied to.</summary>
public interface IAerostatAttacherManager : IDialableManager
{
    void AttachAerostat(int targetID, Vector3 worldAttachPoint);
}
