#version 330
#include posing.glsl

flat out vec3 color;

const vec3 INK = vec3(0.169, 0.106, 0.090);

void main()
{
    // Swollen before posing, so that a part which a clip shrinks away takes its outline with it.
    vec3 swollen = position + normal * hullAndRim.x * boneShadeGlowOutline.w;
    color = mix(INK, ownColor() * 0.3, 0.25);
    gl_Position = vec4(vec4(swollen, 1.0) * boneMatrix(), 1.0) * worldToClip;
}
