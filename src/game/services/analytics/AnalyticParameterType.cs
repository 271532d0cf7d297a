namespace Tavro;

/// <summary>The kind of parameter map that an analytics back end takes as it is.</summary>
public enum AnalyticParameterType
{
    Any,
    StringString,
    StringObject,
}
