namespace Fangfield.Engine;

/// <summary>
/// Marks a method that is called by its name: by a clip event, or by a message sent to its node. Nothing else shows that
/// it is in use, so the tests hold every such name against every such method, both ways.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class CalledByNameAttribute : Attribute;
