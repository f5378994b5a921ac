using Updraft.Game.Core.Dialing;

namespace Updraft.Game.World.Props;

/// <summary>Keeps the street furniture, which stands fixed until something knocks it loose.</summary>
public interface IPDOManager :
    IHitReceiverManager, IKickableManager, IExplodableManager, ICollisionEnterManager, IDynamicObjectHolder, IAerostatAttacherManager;
