namespace Velmora.Desktop;

internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Feeds a shader input with floats from the bound buffer; stride and offset are in bytes.</summary>
        public void FloatAttribute(uint location, int floats, int stride, int offset, bool isPerInstance = false)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location, isPerInstance ? 1u : 0);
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
