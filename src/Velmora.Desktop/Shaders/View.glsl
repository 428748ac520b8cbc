// What every shader may know about the camera and its atmosphere. Laid out as ViewConstants is.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 cameraPosition;
    vec4 directionToSun;
    vec4 sunlight;
    vec4 shade;
    vec4 fogRanges; // Start and end by distance, then by depth.
    vec4 skyTop;
    vec4 skyMiddle;
    vec4 skyBottom;
    vec4 clouds;
    float time;
};

// Fog is drawn as transparency: the sky is put behind the finished scene and shows through.
float clearnessAt(vec3 position)
{
    return 1.0 - smoothstep(fogRanges.x, fogRanges.y, distance(position, cameraPosition.xyz));
}

float clearnessBelow(vec3 position)
{
    return 1.0 - smoothstep(fogRanges.z, fogRanges.w, -position.y);
}

// The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
vec4 toClip(vec3 position)
{
    vec4 clip = viewProjection * vec4(position, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
