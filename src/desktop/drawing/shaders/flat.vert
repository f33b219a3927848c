#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;

uniform mat4 toClip;

out vec2 at;
out vec4 tint;

void main()
{
    at = texel;
    tint = color;
    gl_Position = vec4(position, 1.0) * toClip;
}
