namespace Kilnmere.Engine;

/// <summary>A tween that has to give way when a newer one takes its property.</summary>
internal interface IPropertyWriter
{
    long Serial { get; }

    void Overrule();
}
