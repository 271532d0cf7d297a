using System.Reflection;
using Zubel.Desktop;

namespace Zubel.Tests;

public sealed class FilteredFillTests
{
    [Fact]
    public void EveryMethodMarkedToBeCompiledOptimisedIsCompiledAhead()
    {
        // Left off, one would be compiled on the first frame that fills with it, on every thread that does.
        var marked = typeof(FilteredFill)
            .GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization));
        Assert.Equal(
            marked.Select(method => method.ToString()).Order(),
            FilteredFill.Kernels().Select(kernel => kernel.Method.ToString()).Order());
    }
}
