namespace Velmora.Desktop;

internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>
        /// Feeds a run of shader inputs from the structs in the bound buffer, each with the next so many floats.
        /// </summary>
        /// <param name="firstInstance">Given if the structs are instances and not vertices.</param>
        public void FeedInputs<T>(uint firstLocation, ReadOnlySpan<int> sizes, int? firstInstance = null)
            where T : unmanaged
        {
            var (location, offset) = (firstLocation, (firstInstance ?? 0) * sizeof(T));
            foreach (var floats in sizes)
            {
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(
                    location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
                gl.VertexAttribDivisor(location++, firstInstance is null ? 0u : 1);
                offset += floats * sizeof(float);
            }
        }

        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void Clear(Color color)
        {
            gl.ClearColor(color.R, color.G, color.B, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
    }
}
