namespace Tebrovan.Engine.Content;

/// <summary>An authored record, loaded once from <c>content/data</c> and shared by all who name it.</summary>
public abstract class DataAsset
{
    /// <summary>The last part of the record's path; empty for one written inside another.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>A shallow copy, for a user that needs to change a record.</summary>
    public T Copy<T>()
        where T : DataAsset => (T)MemberwiseClone();

    public override string ToString() => $"{GetType().Name} {Name}";
}
