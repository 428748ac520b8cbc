namespace Velmora;

/// <summary>Overrides one shader property on several renderers, keeping what else each of them overrides.</summary>
internal static class RendererOverrides
{
    extension(List<Renderer> renderers)
    {
        public void Override(PropertyBlock scratch, ShaderProperty property, Color color) =>
            renderers.Override(scratch, property, color, static (block, name, value) => block.SetColor(name, value));

        public void Override(PropertyBlock scratch, ShaderProperty property, float number) =>
            renderers.Override(scratch, property, number, static (block, name, value) => block.SetFloat(name, value));

        private void Override<T>(
            PropertyBlock scratch, ShaderProperty property, T value, Action<PropertyBlock, ShaderProperty, T> set)
        {
            foreach (var renderer in renderers)
            {
                renderer.GetPropertyBlock(scratch);
                set(scratch, property, value);
                renderer.SetPropertyBlock(scratch);
            }
        }
    }
}
