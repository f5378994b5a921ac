namespace Updraft.Game.Core.Container.Prototypes;

/// <summary>Runs once, as a prototype is returned: after its slaves, and before it is deactivated.</summary>
public delegate void ContextEvent(SceneObject poolingObject, IBean bean);
