layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colorAndTeamWeight;
layout(location = 3) in vec4 boneShadeGlowOutline;

// Per instance.
layout(location = 4) in vec2 firstBone; // The texel of bone 0.
layout(location = 5) in vec2 hullAndRim; // The hull's width in the model's metres; the rim from 0 to 1.
layout(location = 6) in vec4 team; // Alpha 0: no team.
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;

// Three texels a bone: the columns of the matrix that takes the rest pose to the world.
uniform sampler2D bones;
uniform mat4 worldToClip;

mat3x4 boneMatrix()
{
    ivec2 at = ivec2(firstBone) + ivec2(int(boneShadeGlowOutline.x * 255.0 + 0.5) * 3, 0);
    return mat3x4(
        texelFetch(bones, at, 0),
        texelFetch(bones, at + ivec2(1, 0), 0),
        texelFetch(bones, at + ivec2(2, 0), 0));
}

vec3 ownColor()
{
    vec3 teamColor = team.rgb * boneShadeGlowOutline.y * (255.0 / 128.0);
    return mix(colorAndTeamWeight.rgb, teamColor, colorAndTeamWeight.a * team.a) * tint.rgb;
}
