namespace Zubel.Engine;

/// <summary>Tells whether an item of one list and one of the other are the same thing, for <see cref="LookAhead"/>.</summary>
public interface IListMatch<T>
{
    bool Same(in T now, in T before);
}
