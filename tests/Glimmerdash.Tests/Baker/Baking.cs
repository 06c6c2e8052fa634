using Glimmerdash.Baker;

namespace Glimmerdash.Tests;

/// <summary>Runs Baker on a scratch folder.</summary>
static class Baking
{
    /// <summary>Bakes the folder's <c>content</c> into its <c>baked</c>.</summary>
    public static IEnumerable<string> BakeErrors(this ScratchFolder folder)
    {
        var problems = new Problems();
        Bake.Run(new ContentFolder(folder.PathOf("content")), folder.PathOf("baked"), problems);
        return problems.Lines;
    }
}
