namespace Dunmarrow.Engine.Content;

/// <summary>
/// Lets a field or property be left out of a data file; it then keeps the value its declaration gives it.
/// Every other member must be present.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false, Inherited = true)]
public sealed class ContentOptionalAttribute : Attribute
{
}
