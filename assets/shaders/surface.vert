// Light is worked out for each vertex, because without a graphics card every instruction in a fragment is dear.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 toClip;
uniform mat4 normalToWorld;
uniform vec4 tint;
uniform vec4 uvTransform; // Tiling, then offset.
uniform vec4 sunDirection;
uniform vec4 sun;
uniform vec4 sky;
uniform vec4 ground;
uniform vec4 lampDirection;
uniform vec4 lamp;
uniform vec4 hazeRamp; // The haze at depth 0, and its growth with each unit.

out vec4 shade;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef HAZY
out float hazeAmount;
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    shade = colour * tint;
#ifdef LIT
    vec3 facing = normalize(mat3(normalToWorld) * normal + 1e-9);
    vec3 ambient = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5);
    shade.rgb *= ambient + sun.rgb * max(-dot(facing, sunDirection.xyz), 0.0)
        + lamp.rgb * max(-dot(facing, lampDirection.xyz), 0.0);
#endif
#ifdef TEXTURED
    texel = uv * uvTransform.xy + uvTransform.zw;
#endif
#ifdef HAZY
    hazeAmount = hazeRamp.x + hazeRamp.y * gl_Position.w;
#endif
}
