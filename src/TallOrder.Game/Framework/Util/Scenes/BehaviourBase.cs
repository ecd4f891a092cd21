namespace Ferrow.Common;

/// <summary>The base of carried items.</summary>
public class BehaviourBase : Component;
