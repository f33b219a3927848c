#version 330

in vec2 at;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = textureLod(picture, at, 0.0);
}
