#version 330
#include posing.glsl

uniform vec3 eye;
uniform vec3 toLight;

// Few values cross to the fragment shader, because a software rasteriser pays for each at every triangle.
out vec4 colorAndAlpha;
out vec3 lightFacingGlow;

void main()
{
    mat3x4 bone = boneMatrix();
    vec3 world = vec4(position, 1.0) * bone;
    vec3 worldNormal = normalize(vec4(normal, 0.0) * bone);

    float rim = hullAndRim.y * boneShadeGlowOutline.w;
    float facing = mix(1.0, dot(worldNormal, normalize(eye - world)), rim);
    float glow = max(boneShadeGlowOutline.z, flash.a);

    colorAndAlpha = vec4(mix(ownColor(), flash.rgb, flash.a), tint.a);
    lightFacingGlow = vec3(dot(worldNormal, toLight), facing, glow);
    gl_Position = vec4(world, 1.0) * worldToClip;
}
