using System.Reflection;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using RunChase.Desktop.Rendering;

namespace RunChase.Desktop.Startup;

/// <summary>
/// Compiles the drawing code on a spare core while the window opens, so the first frame does not wait for the JIT
/// to compile the sprite batch, the text layout and the glyph rasteriser method by method (about 40 ms here). In a
/// precompiled package the methods are ready and this costs next to nothing.
/// </summary>
internal static class DrawingWarmUp
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling on a worker thread; nothing waits for it.</summary>
    public static void Start() => Task.Run(() =>
    {
        foreach (var type in Types().OfType<Type>()) Compile(type);
    });

    /// <summary>What the first frame draws with; null for a library type no longer found by its name.</summary>
    internal static Type?[] Types()
    {
        var monoGame = typeof(SpriteBatch).Assembly;
        return
        [
            typeof(SpriteBatch), monoGame.GetType("Microsoft.Xna.Framework.Graphics.SpriteBatcher"), monoGame.GetType("Microsoft.Xna.Framework.Graphics.SpriteBatchItem"),
            typeof(GraphicsDevice), typeof(Texture2D), typeof(SceneRenderer), typeof(TextRenderer), typeof(FontSizes), typeof(TextLayout), typeof(QuadMapping),
            typeof(SpriteFontBase), typeof(DynamicSpriteFont), typeof(FontSystem), typeof(StbTrueTypeSharp.StbTrueType),
        ];
    }

    internal static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            // Open generics have no code of their own until they are given their type arguments.
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
