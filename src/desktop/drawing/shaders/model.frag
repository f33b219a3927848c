#version 330

in vec4 colorAndAlpha;
in vec3 lightFacingGlow;

out vec4 pixel;

const vec3 SHADOW = vec3(0.60, 0.58, 0.78);
const vec3 HALF_LIGHT = vec3(0.87, 0.84, 0.88);
const vec3 LIGHT = vec3(1.08, 1.04, 0.95);
const vec3 RIM = vec3(0.30, 0.22, 0.24);

float band(float from, float softness, float value)
{
    return clamp((value - from) / softness + 0.5, 0.0, 1.0);
}

void main()
{
    float light = lightFacingGlow.x;
    vec3 shade = mix(mix(SHADOW, HALF_LIGHT, band(0.02, 0.06, light)), LIGHT, band(0.48, 0.06, light));
    shade = mix(shade, vec3(1.0), lightFacingGlow.z);

    // A crowd's cheap outline: the surface darkens where it turns away from the eye.
    shade = mix(RIM, shade, band(0.30, 0.24, lightFacingGlow.y));

    pixel = vec4(min(colorAndAlpha.rgb * shade, 1.0), 1.0) * colorAndAlpha.a;
}
