/*
 * Keeps atlas pages on the graphics card and draws quads from them. Put uploads baked pictures,
 * and Paint and PaintPlain draw corners that refer to them by page number; both ways reach a
 * texture through Page, which creates it on first use. The shader is loaded with the object, so an
 * OpenGL context must be current from construction through Dispose.
 */
using Hosedown.Engine.Assets.Baking;
using Raylib_cs;

namespace Hosedown.Engine.Desktop;

/// <summary>
/// Holds the atlas pages as textures and draws a mesh with them. One shader and one blend mode serve every effect.
/// </summary>
internal sealed class MeshPainter : IAtlasPages, IDisposable
{
    // The plane has no depth, so a corner's z carries its effect.
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        noperspective out vec2 texel;
        flat out vec4 tint;
        flat out vec2 flashAndGrey;
        void main()
        {
            texel = vertexTexCoord;
            tint = vertexColor;
            flashAndGrey = max(vec2(vertexPosition.z, -vertexPosition.z), 0.0);
            gl_Position = mvp * vec4(vertexPosition.xy, -0.5, 1.0);
        }
        """;

    /// <summary>
    /// Colours are premultiplied, so a full flash sets red, green and blue to the alpha, which is
    /// white at that opacity. A corner's z is one number, so flash and grey never mix: 0.25 is a
    /// quarter flash, -1 is fully grey. To fade a quad, all four channels of its tint must shrink
    /// together.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        noperspective in vec2 texel;
        flat in vec4 tint;
        flat in vec2 flashAndGrey;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 color = texture(texture0, texel);
            float plain = color.a * flashAndGrey.x + dot(color.rgb, vec3(0.3, 0.59, 0.11)) * flashAndGrey.y;
            result = vec4(color.rgb * (1.0 - flashAndGrey.x - flashAndGrey.y) + plain, color.a) * tint;
        }
        """;

    private readonly List<Texture2D> _pages = [];
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);

    public void Put(int page, int x, int y, BakedPicture picture)
    {
        Raylib.UpdateTextureRec(Page(page), new Rectangle(x, y, picture.Width, picture.Height), picture.Pixels);
    }

    public void Paint(ReadOnlySpan<Vertex> vertices, Vector2 origin, float zoom)
    {
        Raylib.BeginShaderMode(_shader);
        PaintPlain(vertices, origin, zoom);
        Raylib.EndShaderMode();
    }

    /// <summary>Paints with whatever shader is in use.</summary>
    public void PaintPlain(ReadOnlySpan<Vertex> vertices, Vector2 origin, float zoom)
    {
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        while (!vertices.IsEmpty)
        {
            // Each pass takes at least one corner, since the first always matches its own page, so
            // the loop ends. Quads on pages 0, 1, 0 make three runs; they are not regrouped,
            // because later quads must cover earlier ones.
            vertices = vertices[PaintOnePage(vertices, origin, zoom)..];
        }

        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        _pages.ForEach(Raylib.UnloadTexture);
        Raylib.UnloadShader(_shader);
    }

    private static unsafe Texture2D CreatePage()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Atlas.PageSize, Atlas.PageSize, Format, 1),
            Width = Atlas.PageSize,
            Height = Atlas.PageSize,
            Mipmaps = 1,
            Format = Format,
        };

        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }

    private Texture2D Page(int index)
    {
        // Pages are added in order so that the list index stays the page number: asking an empty
        // list for page 2 makes 0, 1 and 2.
        while (_pages.Count <= index)
        {
            _pages.Add(CreatePage());
        }

        return _pages[index];
    }

    /// <returns>How many corners lay on the page of the first.</returns>
    private int PaintOnePage(ReadOnlySpan<Vertex> vertices, Vector2 origin, float zoom)
    {
        var page = vertices[0].Page;
        var count = 0;
        Rlgl.SetTexture(Page(page).Id);
        Rlgl.Begin(DrawMode.Quads);
        for (; count < vertices.Length && vertices[count].Page == page; count++)
        {
            ref readonly var vertex = ref vertices[count];
            // The colour set at a quad's first corner holds for the other three. This relies on
            // every run starting at a quad's first corner, so all four corners of a quad must
            // share a page.
            if (count % 4 == 0)
            {
                // The drawing library stores colours as bytes, and a value outside 0 to 1 would
                // not fit.
                var color = Vector4.Clamp(vertex.Color, Vector4.Zero, Vector4.One);
                Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
            }

            var position = origin + (vertex.Position * zoom);
            Rlgl.TexCoord2f(vertex.Texel.X, vertex.Texel.Y);
            Rlgl.Vertex3f(position.X, position.Y, vertex.Effect);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        return count;
    }
}
