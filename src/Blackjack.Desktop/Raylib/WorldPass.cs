/*
 * Turns a draw list's sprites, meshes and particles into raylib calls for one camera. Draw sets
 * the projection, then runs the layers in a fixed order, switching depth writes between them,
 * because sprites and particles wait in rlgl's batch while meshes go to the GPU at once. A mesh
 * gets its GPU copy on its first draw, kept both in the mesh's Handle and in a list with the frame
 * it was last drawn; a periodic sweep frees the idle ones. Textures are fetched through Gpu, which
 * may upload them on the spot. The constructor loads a shader and a texture, so the window must be
 * open before it runs.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Texture = Blackjack.Engine.Resources.Texture;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Draws the 3D part of a frame: sprites of negative sorting order first (the table under
/// everything), then meshes with depth, then the other sprites and the particles, all in the table's
/// frame converted once by <see cref="GlConvert"/>.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    /// <summary>
    /// Serves both as the interval between sweeps and as the idle age a mesh must exceed to be
    /// freed.
    /// </summary>
    private const int meshSweepFrames = 300;

    private readonly Shader cardShader;
    private readonly int cardBackLoc;
    private readonly int maskLoc;
    private readonly Raylib_cs.Material cardMaterial;
    private readonly Raylib_cs.Material plainMaterial;
    private readonly Texture2D dot;
    private readonly List<(Engine.Resources.Mesh Mesh, GpuMesh Gpu, int LastFrame)> meshes = new();
    /// <summary>
    /// Parallel scratch arrays: meshOrder holds indices into the frame's mesh items, meshDepth
    /// their depths. Only the first items.Length entries belong to the current frame.
    /// </summary>
    private int[] meshOrder = new int[64];
    private float[] meshDepth = new float[64];
    private int frame;

    public WorldPass()
    {
        cardShader = RL.LoadShaderFromMemory(CardShader.Vertex, CardShader.Fragment);
        cardBackLoc = RL.GetShaderLocation(cardShader, "cardBack");
        maskLoc = RL.GetShaderLocation(cardShader, "maskAlpha");
        // DrawMesh binds a material's second map, Metalness (the same slot as Specular), to the
        // sampler at this location, so pointing it at cardBack lets drawMesh pass the back as an
        // ordinary map.
        cardShader.Locs[(int)ShaderLocationIndex.MapSpecular] = cardBackLoc;
        cardMaterial = RL.LoadMaterialDefault();
        cardMaterial.Shader = cardShader;
        plainMaterial = RL.LoadMaterialDefault();
        dot = makeDot();
    }

    /// <summary>GPU meshes alive now.</summary>
    public int MeshCount => meshes.Count;

    /// <summary>Draws the table at the given aspect (that of the area it is drawn in, not of the window).</summary>
    public void Draw(DrawList list, float aspect)
    {
        // Counts frames without a camera too, though those return below and neither draw nor
        // sweep.
        frame++;
        CameraState camera = list.Camera;
        if (!camera.HasCamera)
        {
            return;
        }
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        RL.BeginMode3D(GlConvert.Camera(camera));
        // Has to follow BeginMode3D, which loads a projection of its own; EndMode3D later restores
        // the one that was there before.
        project(camera, aspect);
        Rlgl.DisableBackfaceCulling();
        ReadOnlySpan<SpriteDrawItem> sprites = list.Sprites;
        int firstFront = 0;
        // Sprites are still tested against depth but leave none behind, so the table can not hide
        // a card lying on it.
        Rlgl.DisableDepthMask();
        // Relies on the sprites arriving sorted by SortingOrder: the loop stops at the first one
        // that is not negative, and the rest are drawn after the meshes.
        while (firstFront < sprites.Length && sprites[firstFront].SortingOrder < 0)
        {
            drawSprite(sprites[firstFront]);
            firstFront++;
        }
        // The quads so far are only queued. Without this flush they would reach the screen after
        // the meshes, and with depth writes on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        ReadOnlySpan<MeshDrawItem> items = list.Meshes;
        sortBackToFront(items, camera);
        for (int i = 0; i < items.Length; i++)
        {
            drawMesh(items[meshOrder[i]]);
        }
        // The meshes have already been drawn, so no flush is needed before changing the state
        // here.
        Rlgl.DisableDepthMask();
        for (int i = firstFront; i < sprites.Length; i++)
        {
            drawSprite(sprites[i]);
        }
        drawParticles(list.Particles, camera);
        // Flushes while depth writes are still off and the 3D matrices still apply; both are
        // undone just below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        RL.EndMode3D();
        if (frame % meshSweepFrames == 0)
        {
            sweepMeshes();
        }
    }

    public void Dispose()
    {
        foreach (var entry in meshes)
        {
            entry.Gpu.Unload();
            // The mesh objects outlive this pass, so they must not keep a handle to freed buffers.
            entry.Mesh.Handle = null;
        }
        meshes.Clear();
        RL.UnloadTexture(dot);
        RL.UnloadShader(cardShader);
    }

    /// <summary>Replaces raylib's projection, which takes the aspect of the whole framebuffer.</summary>
    private static void project(in CameraState camera, float aspect)
    {
        // Half the height of the near plane, from a vertical field of view in degrees. With Near
        // 0.1 and 60 degrees, top is 0.1 * tan(30) = 0.058; an aspect of 0.5 then makes right
        // 0.029.
        double top = camera.Near * Math.Tan(camera.FieldOfView * 0.5 * Math.PI / 180.0);
        double right = top * aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, -top, top, camera.Near, camera.Far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    /// <summary>
    /// Orders the meshes farthest first: a card's smoothed outline blends with what lies under it, so
    /// that has to be drawn already (its depth would otherwise hide the card beneath at the edge).
    /// </summary>
    private void sortBackToFront(ReadOnlySpan<MeshDrawItem> items, in CameraState camera)
    {
        if (meshOrder.Length < items.Length)
        {
            // At least doubles, so 65 items grow 64 entries to 128. The old contents need no
            // copying, since the loop below refills both arrays.
            meshOrder = new int[Math.Max(items.Length, meshOrder.Length * 2)];
            meshDepth = new float[meshOrder.Length];
        }
        for (int i = 0; i < items.Length; i++)
        {
            // Depth is measured along the view direction to the mesh's origin, not as straight
            // distance, so cards level with each other across the view compare equal.
            float depth = Vector3.Dot(items[i].World.Translation - camera.Position, camera.Forward);
            // Insertion sort: a few dozen cards at most, and stable, so equal depths keep their order.
            int j = i;
            // Depths 3, 5, 5 give the order 1, 2, 0: the first 5 moves ahead of the 3, and the
            // second stops behind its equal because the comparison is strict.
            while (j > 0 && meshDepth[j - 1] < depth)
            {
                meshDepth[j] = meshDepth[j - 1];
                meshOrder[j] = meshOrder[j - 1];
                j--;
            }
            meshDepth[j] = depth;
            meshOrder[j] = i;
        }
    }

    private void drawMesh(in MeshDrawItem item)
    {
        Engine.Resources.Mesh mesh = item.Mesh;
        GpuMesh gpu;
        // A handle left by an earlier draw is refreshed from the mesh and reused. After a sweep
        // the handle is null, so a mesh that comes back is built and listed again.
        if (mesh.Handle is GpuMesh existing)
        {
            gpu = existing;
            gpu.Refresh(mesh);
        }
        else
        {
            gpu = new GpuMesh(mesh);
            mesh.Handle = gpu;
            meshes.Add((mesh, gpu, frame));
        }
        Engine.Resources.Material m = item.Material;
        Matrix4x4 model = GlConvert.Model(item.World);
        Raylib_cs.Color tint = GlConvert.Color(m.Color);
        if (m.Shader == Game.Table.TableResources.CardShader)
        {
            Texture2D face = Gpu(m.GetTexture("_MainTex"));
            Texture2D back = Gpu(m.GetTexture("_CardBack"));
            // A face still waiting for its read (a busy frame) shows the back for that frame, not a blank.
            cardMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = face.Id != 0 ? face : back;
            cardMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = tint;
            // The reverse fallback: a missing back borrows the face.
            cardMaterial.Maps[(int)MaterialMapIndex.Metalness].Texture = back.Id != 0 ? back : face;
            float mask = m.GetFloat("_MaskAlpha");
            // The value stays in the shader between draws, so it is set again for each card before
            // its DrawMesh.
            RL.SetShaderValue(cardShader, maskLoc, &mask, ShaderUniformDataType.Float);
            RL.DrawMesh(gpu.Mesh, cardMaterial, model);
        }
        else
        {
            plainMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = Gpu(m.MainTexture);
            plainMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = tint;
            RL.DrawMesh(gpu.Mesh, plainMaterial, model);
        }
        markUsed(mesh);
    }

    private void markUsed(Engine.Resources.Mesh mesh)
    {
        // Meshes are few (one per card); a linear scan is cheaper than hashing.
        for (int i = meshes.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(meshes[i].Mesh, mesh))
            {
                // The entries are value tuples, so the whole entry is replaced to change its
                // frame.
                meshes[i] = (mesh, meshes[i].Gpu, frame);
                return;
            }
        }
    }

    private void sweepMeshes()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = meshes.Count - 1; i >= 0; i--)
        {
            // A mesh last drawn in frame 299 is freed at the sweep of frame 600 (301 > 300); one
            // last drawn in frame 300 stays until frame 900.
            if (frame - meshes[i].LastFrame > meshSweepFrames)
            {
                meshes[i].Gpu.Unload();
                meshes[i].Mesh.Handle = null;
                meshes.RemoveAt(i);
            }
        }
    }

    private static void drawSprite(in SpriteDrawItem item)
    {
        Texture2D texture = Gpu(item.Sprite.Texture);
        if (texture.Id == 0)
        {
            return;
        }
        Vector2 pivot = item.Sprite.Pivot;
        // The pivot is a fraction of the size, counted from the bottom left, and lands on the
        // local origin: pivot 0.5, 0.5 with size 2 x 3 spans -1 to 1 and -1.5 to 1.5.
        float x0 = -pivot.X * item.Size.X;
        float x1 = x0 + item.Size.X;
        float y0 = -pivot.Y * item.Size.Y;
        float y1 = y0 + item.Size.Y;
        Vector4 uv = item.Sprite.Uv;
        // Flipping swaps texture coordinates and leaves the corners alone, so the sprite does not
        // move about its pivot.
        float u0 = item.FlipX ? uv.Z : uv.X;
        float u1 = item.FlipX ? uv.X : uv.Z;
        // Texture rows run from the top: v0 is the top edge.
        float vTop = item.FlipY ? uv.W : uv.Y;
        float vBottom = item.FlipY ? uv.Y : uv.W;
        Matrix4x4 w = item.World;
        Vector3 bl = GlConvert.Point(Vector3.Transform(new Vector3(x0, y0, 0f), w));
        Vector3 br = GlConvert.Point(Vector3.Transform(new Vector3(x1, y0, 0f), w));
        Vector3 tr = GlConvert.Point(Vector3.Transform(new Vector3(x1, y1, 0f), w));
        Vector3 tl = GlConvert.Point(Vector3.Transform(new Vector3(x0, y1, 0f), w));
        Raylib_cs.Color c = GlConvert.Color(item.Color);
        // Flushes first if four more vertices would not fit, so a quad is not split between
        // batches.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u0, vTop);
        Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(u0, vBottom);
        Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(u1, vBottom);
        Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(u1, vTop);
        Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void drawParticles(ReadOnlySpan<ParticleDrawItem> particles, in CameraState camera)
    {
        if (particles.Length == 0)
        {
            return;
        }
        // Up cross forward, in this order, points right in the engine's frame; the corners are
        // converted to raylib's only after they are computed.
        Vector3 right = Vector3.Normalize(Vector3.Cross(camera.Up, camera.Forward));
        Vector3 up = camera.Up;
        for (int i = 0; i < particles.Length; i++)
        {
            ParticleDrawItem p = particles[i];
            Texture2D texture = p.Texture == null ? dot : Gpu(p.Texture);
            float rad = p.Rotation * MathF.PI / 180f;
            float half = p.Size * 0.5f;
            // The quad's half axes, turned anticlockwise in the camera's plane. At 90 degrees and
            // size 2, ax becomes up and ay becomes minus right, so the top left corner moves to
            // the lower left.
            Vector3 ax = (right * MathF.Cos(rad) + up * MathF.Sin(rad)) * half;
            Vector3 ay = (up * MathF.Cos(rad) - right * MathF.Sin(rad)) * half;
            // The built-in dot is used whole, whatever Uv the particle carries.
            Vector4 uv = p.Texture == null ? new Vector4(0, 0, 1, 1) : p.Uv;
            Vector3 tl = GlConvert.Point(p.Position - ax + ay);
            Vector3 bl = GlConvert.Point(p.Position - ax - ay);
            Vector3 br = GlConvert.Point(p.Position + ax - ay);
            Vector3 tr = GlConvert.Point(p.Position + ax + ay);
            Raylib_cs.Color c = GlConvert.Color(p.Color);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
            Rlgl.TexCoord2f(uv.X, uv.W);
            Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
            Rlgl.TexCoord2f(uv.Z, uv.W);
            Rlgl.Vertex3f(br.X, br.Y, br.Z);
            Rlgl.TexCoord2f(uv.Z, uv.Y);
            Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>The GPU side of a texture, put there now when it waited for its first draw; none for a released one.</summary>
    internal static Texture2D Gpu(Texture? texture)
    {
        // The default texture has Id 0, which drawSprite takes as nothing to draw and drawMesh as
        // a cue to use the card's other side.
        if (texture == null || texture.IsReleased)
        {
            return default;
        }
        texture.MarkDrawn();
        if (texture.Handle is GpuTexture g)
        {
            return g.Texture;
        }
        // The handle is looked at again after the upload, because the upload can end without
        // setting one.
        return texture.UploadIfPending() && texture.Handle is GpuTexture uploaded ? uploaded.Texture : default;
    }

    /// <summary>
    /// White throughout, with alpha falling from the centre to the rim, so the particle's own
    /// colour gives the tint. The image in main memory is freed once the GPU has its copy.
    /// </summary>
    private static Texture2D makeDot()
    {
        const int size = 64;
        Image image = RL.GenImageGradientRadial(size, size, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        Texture2D texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
