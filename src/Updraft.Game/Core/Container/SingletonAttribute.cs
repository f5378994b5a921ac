namespace Updraft.Game.Core.Container;

/// <summary>Makes a scene root that carries this component a holder of singletons, even if no context lists it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SingletonAttribute : Attribute;
